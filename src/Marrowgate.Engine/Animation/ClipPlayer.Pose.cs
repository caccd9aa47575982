using System.Collections.Immutable;
using System.Numerics;
using System.Runtime.InteropServices;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Animation;

// Laying clips over the rest pose. Offsets add by weight; scales add their difference from one; visibility and
// cells come from the heaviest clip that keys them. Weights above one in total are shared out.
public sealed partial class ClipPlayer
{
    struct Bound
    {
        public Entity Entity;
        public Vector3 RestPosition, RestEuler, RestScale;
        public Renderer? Renderer;
        public bool RestVisible;
        public int RigBone;
    }

    /// <summary>What the playing clips add up to on one bone this frame.</summary>
    internal struct Sum
    {
        public float X, Y, Angle, SX, SY, VisibleWeight, Visible, CellWeight, Cell;
    }

    Bound[] _bound = [];
    int _boundCount;
    Rig? _rig;
    bool _rigBound;

    ImmutableArray<int> BindTracks(Clip clip)
    {
        BindRig();
        // A clip that moves only the figure's own bones binds the same on every figure of that model.
        if (_rig is not null && _rig.Model.TrackBones(clip) is { IsDefault: false } shared) return shared;
        var binding = new int[clip.Tracks.Count];
        for (int k = 0; k < binding.Length; k++) binding[k] = BindBone(clip.Tracks[k].Bone);
        return ImmutableCollectionsMarshal.AsImmutableArray(binding);
    }

    // A rig's bones are all bound from the start, bone i in slot i, so a bone no clip keys still goes back to rest
    // every frame and a binding worked out by bone index holds on every figure of the model.
    void BindRig()
    {
        if (_rigBound) return;
        _rigBound = true;
        _rig = Get<Rig>();
        if (_rig is null) return;
        // Room for every bone at once, and a few named objects beside them, instead of doubling up to it.
        _bound = new Bound[_rig.Bones.Count + 4];
        for (int i = 0; i < _rig.Bones.Count; i++) Bind(_rig.Bones[i], i);
    }

    int BindBone(string name)
    {
        if (_rig?.Model.IndexOf(name) is >= 0 and var rigBone) return rigBone;
        for (int i = 0; i < _boundCount; i++)
            if (_bound[i].RigBone < 0 && (_bound[i].Entity.Name == name || (name == "." && _bound[i].Entity == Entity))) return i;
        var e = name == "." ? Entity : Entity.Find(name);
        return e is null ? -1 : Bind(e, -1);
    }

    int Bind(Entity e, int rigBone)
    {
        if (_boundCount == _bound.Length) Array.Resize(ref _bound, Math.Max(8, _bound.Length * 2));
        var r = e.Get<Renderer>();
        _bound[_boundCount] = new Bound
        {
            Entity = e,
            Renderer = r,
            RestVisible = r?.Visible ?? true,
            RigBone = rigBone,
            RestPosition = rigBone >= 0 ? _rig!.RestPosition(rigBone) : e.LocalPosition,
            RestEuler = rigBone >= 0 ? new Vector3(0, 0, _rig!.Model.Bones[rigBone].RestAngle) : e.LocalEuler,
            RestScale = rigBone >= 0 ? Vector3.One : e.LocalScale,
        };
        return _boundCount++;
    }

    /// <summary>Puts the figure back to rest and lays every enabled clip over it.</summary>
    internal void ApplyPose()
    {
        // The sums live only while one figure is posed, so every player of a run adds into the same scratch.
        var sums = (_system ??= Runtime.Service<AnimationSystem>()).Scratch(_boundCount);
        Array.Clear(sums, 0, _boundCount);
        float total = 0f;
        foreach (var s in _states) if (s.Enabled) total += s.Weight;
        float share = total > 1f ? 1f / total : 1f;
        foreach (var s in _states)
        {
            if (!s.Enabled || s.Weight <= 0f) continue;
            Lay(sums, s, s.Weight * share);
        }
        float unit = _rig?.UnitsPerPixel ?? 1f;
        for (int i = 0; i < _boundCount; i++)
        {
            ref var b = ref _bound[i];
            ref var p = ref sums[i];
            if (b.Entity.IsDead) continue;
            b.Entity.LocalPosition = b.RestPosition + new Vector3(p.X * unit, p.Y * unit, 0f);
            b.Entity.LocalEuler = b.RestEuler + new Vector3(0f, 0f, p.Angle);
            b.Entity.LocalScale = b.RestScale * new Vector3(1f + p.SX, 1f + p.SY, 1f);
            if (b.Renderer is not null) b.Renderer.Visible = p.VisibleWeight > 0f ? p.Visible >= 0.5f : b.RestVisible;
            if (b.RigBone >= 0) _rig!.ShowCell(b.RigBone, p.CellWeight > 0f ? (int)MathF.Round(p.Cell) : -1);
        }
    }

    static void Lay(Sum[] sums, ClipState s, float w)
    {
        var tracks = s.Clip.Tracks;
        float time = s.Time;
        for (int k = 0; k < tracks.Count; k++)
        {
            int at = s.Binding[k];
            if (at < 0) continue;
            ref var b = ref sums[at];
            var track = tracks[k];
            float v = track.Sample(time);
            switch (track.Channel)
            {
                case ClipChannel.X: b.X += v * w; break;
                case ClipChannel.Y: b.Y += v * w; break;
                case ClipChannel.Angle: b.Angle += v * w; break;
                case ClipChannel.ScaleX: b.SX += (v - 1f) * w; break;
                case ClipChannel.ScaleY: b.SY += (v - 1f) * w; break;
                case ClipChannel.Visible when w > b.VisibleWeight: b.VisibleWeight = w; b.Visible = v; break;
                case ClipChannel.Cell when w > b.CellWeight: b.CellWeight = w; b.Cell = v; break;
            }
        }
    }
}
