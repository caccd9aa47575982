/*
 * Shows a plant's remaining bursts as a row of icons, and its reload as a ring. SetInfo hides the
 * ring and lays out the row; Reload shows the ring, and hides the row once its value is exactly 1,
 * until SetInfo brings it back. Both look up the ring on first need and keep it. Icons are added
 * to _bullets as needed and hidden rather than removed.
 */
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.menus.presentation;
using Marrowgate.Game.services;

namespace Marrowgate.Game.battle.plants;

/// <summary>The row of shells over a plant and its reload ring.</summary>
public partial class AmmoInfo : Behaviour
{
    /// <summary>The spent look, then the loaded look.</summary>
    public Material[] bulletMaterials = [];
    public Vector3 offset = new(0.3f, 0f, 0f);
    public Entity? firstBullet;
    internal List<Entity> _bullets = [];
    public CircleFillMesh? reload;

    public IReadOnlyList<Entity> bullets => _bullets;

    public void SetInfo(int count, int total)
    {
        if (GameLog.DebugOn) GameLog.Debug(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"setInfo: count: {count}/{total}"));
        reload ??= Entity.GetInChildren<CircleFillMesh>(includeInactive: true);
        if (reload is not null) reload.Entity.SetActive(false);
        // A plant with one burst to a reload shows no row at all, only the ring.
        if (total < 2)
        {
            foreach (var b in _bullets) b.SetActive(false);
            firstBullet?.SetActive(false);
            return;
        }
        if (firstBullet is null) return;
        // The template is itself entry 0, so the loop below only makes the missing copies.
        if (_bullets.Count == 0) _bullets.Add(firstBullet);
        while (_bullets.Count < total)
        {
            var copy = Copy(firstBullet);
            // The list size before adding is the new icon's index: with the default offset, the
            // second sits 0.3 to the right and the third 0.6.
            copy.LocalPosition = firstBullet.LocalPosition + _bullets.Count * offset;
            _bullets.Add(copy);
        }
        for (int i = 0; i < _bullets.Count; i++)
        {
            var icon = _bullets[i];
            icon.SetActive(i < total);
            // With count 2 of 3, icons 0 and 1 take the loaded colour and icon 2 the spent one.
            if (i < total && icon.Get<SpriteRenderer>() is { } look && bulletMaterials.Length >= 2)
                look.Color = bulletMaterials[i < count ? 1 : 0].Color;
        }
    }

    public void Reload(float value)
    {
        reload ??= Entity.GetInChildren<CircleFillMesh>(includeInactive: true);
        if (reload is not null)
        {
            reload.Entity.SetActive(true);
            reload.fill = value;
        }
        if (value == 1f) foreach (var b in _bullets) b.SetActive(false);
    }

    static Entity Copy(Entity icon)
    {
        var copy = new Entity(icon.Name) { LocalScale = icon.LocalScale, LocalEuler = icon.LocalEuler };
        if (icon.Get<SpriteRenderer>() is { } look)
            copy.Add(new SpriteRenderer { Sprite = look.Sprite, Color = look.Color, DepthBias = look.DepthBias });
        // Sharing the template's parent puts both local positions in the same space, which the
        // spacing in SetInfo relies on.
        icon.Parent?.AddChild(copy);
        return copy;
    }
}
