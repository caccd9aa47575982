/*
 * Holds the bar inputs twice, as callers set them and as last accepted for building; a subclass
 * adding inputs must still call this TakeChanges.
 */
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Game.menus.presentation;

/// <summary>The fill amount and the two colours shared by the progress meshes.</summary>
public abstract class ProgressFill : ProceduralMesh
{
    public float fill = 0.75f;
    public Color activeColor = Color.White;
    public Color inactiveColor = Color.Clear;

    protected float _fill = 0.75f;
    protected Color _activeColor = Color.White;
    protected Color _inactiveColor = Color.Clear;

    protected override bool TakeChanges()
    {
        bool changed = false;
        if (fill != _fill)
        {
            // Clamping the public field too makes 1.5 become 1 in both, so the next check finds
            // them equal instead of rebuilding each late step.
            fill = _fill = Math.Clamp(fill, 0f, 1f);
            changed = true;
        }
        if (!Same(activeColor, _activeColor)) { _activeColor = activeColor; changed = true; }
        if (!Same(inactiveColor, _inactiveColor)) { _inactiveColor = inactiveColor; changed = true; }
        return changed;
    }
}
