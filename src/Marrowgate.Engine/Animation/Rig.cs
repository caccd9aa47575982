using System.Drawing;
using System.Numerics;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Animation;

/// <summary>
/// A cut-out figure on its root object: a child object per bone, named as the bone, each drawn part a sprite
/// whose cells hold the skins side by side. A skin changes only which cell the parts' texture offset shows. A tip
/// bone (one with no bones below it) has no object until it is asked for: its part is a <see cref="TipPart"/>.
/// </summary>
public sealed class Rig : Behaviour
{
    Entity?[] _bones = [];
    SpriteRenderer?[] _renderers = [];
    // Made when a clip first shows a cell: most figures only ever wear their skin.
    int[]? _shownCell;

    public RigModel Model { get; private set; } = null!;
    /// <summary>World units per figure pixel.</summary>
    public float UnitsPerPixel { get; private set; } = 0.01f;
    public int BoneCount => _bones.Length;
    public int SkinIndex { get; private set; }
    public string Skin => Model.Skins[SkinIndex];

    /// <summary>The hit box in the rig root's units, relative to the foot point; empty when the figure has none.</summary>
    public RectangleF HitBox => Model.HitBox is { } h
        ? new RectangleF(h.X * UnitsPerPixel, h.Y * UnitsPerPixel, h.Width * UnitsPerPixel, h.Height * UnitsPerPixel)
        : RectangleF.Empty;

    internal void Bind(RigModel model, float unitsPerPixel, Entity?[] bones, SpriteRenderer?[] renderers)
    {
        Model = model;
        UnitsPerPixel = unitsPerPixel;
        _bones = bones;
        _renderers = renderers;
        ApplyCells();
    }

    /// <summary>The bone's object, or none while the bone is a tip drawn from its parent's.</summary>
    internal Entity? BoneAt(int bone) => _bones[bone];
    internal SpriteRenderer? RendererAt(int bone) => _renderers[bone];

    /// <summary>The renderer that draws the bone now, as the figure's builder or the game left it.</summary>
    internal Renderer? DrawnBy(int bone)
    {
        if (_bones[bone] is not { } e) return _renderers[bone];
        // The parts of the tips below a bone ride on its object too; they are theirs, not the bone's.
        foreach (var b in e.Behaviours)
            if (b is Renderer r and not TipPart { OnOwnBone: false }) return r;
        return null;
    }

    /// <summary>The bone's object; a tip gets one now, in its pose of the moment, and its part moves onto it.</summary>
    public Entity? Bone(string name) => Model.IndexOf(name) is var i and >= 0 ? _bones[i] ?? Lift(i) : null;

    Entity? Lift(int bone)
    {
        var part = (TipPart)_renderers[bone]!;
        if (part.IsDead) return null;
        var e = new Entity(Model.Bones[bone].Name)
        {
            LocalPosition = part.LocalPosition,
            LocalEuler = part.LocalEuler,
            LocalScale = part.LocalScale,
        };
        part.Entity.AddChild(e);
        // Among its siblings the bone takes the place it has in the drawing, so it is met where it would have been
        // had it been an object from the start.
        int place = 0;
        for (int j = 0; j < bone; j++)
            if (Model.Bones[j].Parent == Model.Bones[bone].Parent && _bones[j] is not null) place++;
        e.SetSiblingIndex(place);
        part.MoveTo(e);
        _bones[bone] = e;
        return e;
    }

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
        if ((_shownCell?[bone] ?? -1) == cell) return;
        if (_shownCell is null)
        {
            _shownCell = new int[_bones.Length];
            Array.Fill(_shownCell, -1);
        }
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
        int shown = _shownCell?[bone] ?? -1;
        var look = part.Look(shown >= 0 ? shown : SkinIndex);
        if (!r.OwnsMaterial) { r.SharedMaterial = look; return; }
        var m = r.Material;
        m.TextureScale = look.TextureScale;
        m.TextureOffset = look.TextureOffset;
    }
}
