using System.Drawing;
using System.Numerics;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Animation;

/// <summary>
/// A cut-out figure on its root object: one child object per bone, named as the bone, each drawn part a sprite
/// whose cells hold the skins side by side. A skin changes only which cell the parts' texture offset shows.
/// </summary>
public sealed class Rig : Behaviour
{
    Entity[] _bones = [];
    SpriteRenderer?[] _renderers = [];
    int[] _shownCell = [];

    public RigModel Model { get; private set; } = null!;
    /// <summary>World units per figure pixel.</summary>
    public float UnitsPerPixel { get; private set; } = 0.01f;
    public IReadOnlyList<Entity> Bones => _bones;
    public int SkinIndex { get; private set; }
    public string Skin => Model.Skins[SkinIndex];

    /// <summary>The hit box in the rig root's units, relative to the foot point; empty when the figure has none.</summary>
    public RectangleF HitBox => Model.HitBox is { } h
        ? new RectangleF(h.X * UnitsPerPixel, h.Y * UnitsPerPixel, h.Width * UnitsPerPixel, h.Height * UnitsPerPixel)
        : RectangleF.Empty;

    internal void Bind(RigModel model, float unitsPerPixel, Entity[] bones, SpriteRenderer?[] renderers)
    {
        Model = model;
        UnitsPerPixel = unitsPerPixel;
        _bones = bones;
        _renderers = renderers;
        _shownCell = new int[bones.Length];
        Array.Fill(_shownCell, -1);
        ApplyCells();
    }

    internal Entity BoneAt(int bone) => _bones[bone];
    internal Renderer? RendererAt(int bone) => _renderers[bone];

    public Entity? Bone(string name) => Model.IndexOf(name) is var i and >= 0 ? _bones[i] : null;

    public Vector3 RestPosition(int bone)
    {
        var p = Model.Bones[bone].RestPosition * UnitsPerPixel;
        return new Vector3(p.X, p.Y, 0f);
    }

    /// <summary>Changes the look of every part; an unknown skin is reported and changes nothing.</summary>
    public bool SetSkin(string skin)
    {
        int index = Model.SkinIndex(skin);
        if (index < 0)
        {
            (Entity.Runtime?.Host.Log)?.Error($"NO SKIN: {skin} on {Model.Name}");
            return false;
        }
        if (index == SkinIndex) return true;
        SkinIndex = index;
        ApplyCells();
        return true;
    }

    /// <summary>Shows one cell on one part for a clip; -1 gives the part back to the skin.</summary>
    internal void ShowCell(int bone, int cell)
    {
        if (_shownCell[bone] == cell) return;
        _shownCell[bone] = cell;
        Apply(bone);
    }

    void ApplyCells()
    {
        for (int i = 0; i < _bones.Length; i++) Apply(i);
    }

    // A part shows its cell through the figure's shared look for that cell, so sixty walkers of one kind hold no
    // material of their own. A part whose look the game has changed (a tint, a shifted offset) owns a copy, and that
    // copy is moved to the cell in place.
    void Apply(int bone)
    {
        if (_renderers[bone] is not { } r || Model.Bones[bone].Part is not { } part) return;
        var look = part.Look(_shownCell[bone] >= 0 ? _shownCell[bone] : SkinIndex);
        if (!r.OwnsMaterial) { r.SharedMaterial = look; return; }
        var m = r.Material;
        m.TextureScale = look.TextureScale;
        m.TextureOffset = look.TextureOffset;
    }
}
