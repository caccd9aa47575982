using System.Globalization;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.menus.map;

/// <summary>
/// The map's picture, cut into pieces one screen high and as wide. Only the pieces near the view are drawn; a
/// piece gets its picture the first time the view comes near it and keeps it until the map is gone.
/// </summary>
public partial class LocationMapNew : Behaviour
{
    /// <summary>World units from one piece's centre to the next.</summary>
    public const float PIECE_UNITS = 10.24f;
    public const float PIECE_RANGE = 20f, DECOR_RANGE = 11f;
    /// <summary>Pieces this near start drawing their pictures on workers, so they are ready when they come into range.</summary>
    public const float PREPARE_RANGE = 32f;

    public Image?[] mapMaterials = [];
    public Entity?[] mapTransforms = [];
    public Entity?[] decorTransforms = [];
    /// <summary>The picture of a piece by its resource name; none when there is no such picture.</summary>
    public Func<string, Sprite?>? load;
    /// <summary>Draws a piece's picture on a worker; done when it has pixels.</summary>
    public Func<string, Task>? prepare;
    readonly Dictionary<int, Task> _preparing = [];
    /// <summary>Where the map stands, in world units: the view's centre sees the map at minus this.</summary>
    public float position { get; private set; }

    public static string PieceName(int i) => "maps/map_" + i.ToString("00", CultureInfo.InvariantCulture);

    public void Scroll(float position)
    {
        this.position = position;
        for (int i = 0; i < mapTransforms.Length; i++)
        {
            if (mapTransforms[i] is not { } piece || !piece) continue;
            float away = MathF.Abs(position + PieceX(i));
            bool near = away < PIECE_RANGE;
            if (away < PREPARE_RANGE && prepare is not null && !_preparing.ContainsKey(i)) _preparing[i] = prepare(PieceName(i));
            if (near && i < mapMaterials.Length && mapMaterials[i] is { Sprite: null } material && material)
            {
                // A piece the view reached before its worker finished waits for it rather than draw it twice.
                if (_preparing.TryGetValue(i, out var drawing) && !drawing.IsCompleted) drawing.Wait();
                material.Sprite = load?.Invoke(PieceName(i));
            }
            piece.SetActive(near);
        }
        foreach (var decor in decorTransforms)
        {
            if (decor is null || !decor) continue;
            decor.SetActive(MathF.Abs(position + DecorX(decor)) < DECOR_RANGE);
        }
    }

    /// <summary>A piece's centre in world units from the first piece's.</summary>
    public static float PieceX(int i) => i * PIECE_UNITS;

    // A decoration's place on the map in world units, measured like the pieces: one screen height is 10.24.
    static float DecorX(Entity decor)
    {
        var r = UiRect.Of(decor);
        float height = r.ParentRect?.Size.Y is > 0f and var h ? h : 1280f;
        float x = r.AnchorMin.X * (r.ParentRect?.Size.X ?? 0f) + r.AnchoredPosition.X;
        return (x / height - 0.5f) * PIECE_UNITS;
    }

    protected override void OnDestroy()
    {
        foreach (var material in mapMaterials)
            if (material is not null) material.Sprite = null;
    }
}
