using System.Collections.Immutable;
using System.Numerics;
using System.Runtime.InteropServices;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Animation;

// Laying clips over the rest pose. Offsets add by weight; scales add their difference from one; visibility and
// cells come from the heaviest clip that keys them. Weights above one in total are shared out.
public sealed partial class ClipPlayer
{
    /// <summary>An object beside the rig's bones that a clip moves, with the rest it goes back to.</summary>
    struct Bound
    {
        public Entity Entity;
        public Vector3 RestPosition, RestEuler, RestScale;
        public Renderer? Renderer;
        public bool RestVisible;
    }

    /// <summary>What the playing clips add up to on one bone this frame.</summary>
    internal struct Sum
    {
        public float X, Y, Angle, SX, SY, VisibleWeight, Visible, CellWeight, Cell;
    }

    // A rig's bones are posed from its model and its own objects, bone i in sum slot i, so sixty walkers of one kind
    // keep no copy of their rest poses. Other objects a clip names are bound after them, in slots of their own.
    Bound[] _bound = [];
    int _boundCount;
    int _rigBones;
    Rig? _rig;
    bool _rigBound;
    // Only for a figure whose parts were changed before it was born: what each bone then showed and held.
    (Renderer? Renderer, bool Visible)[]? _boneRest;
    // The bindings of clips that move more than the rig's own bones; null while every clip is the model's to share.
    ImmutableArray<int>[]? _bindings;
    // A figure easing out of the pose it stood in: each bone's pose when the ease began, made at a figure's first
    // ease, and the seconds of it still to run.
    (Vector3 Position, float Angle, Vector3 Scale)[]? _easeFrom;
    float _easeLeft, _easeLength;

    /// <summary>
    /// Eases the rig out of the pose it stands in now into what its clips lay over it, over the given seconds: each
    /// bone starts where it stood and reaches the clips' pose by the end. Only the pose eases: the clip that stopped
    /// plays no further, so it fires no event.
    /// </summary>
    public void EaseFromHere(float seconds)
    {
        BindRig();
        if (_rig is not { } rig || seconds <= 0f) return;
        _easeFrom ??= new (Vector3, float, Vector3)[_rigBones];
        for (int i = 0; i < _rigBones; i++)
        {
            if (rig.BoneAt(i) is { } e) _easeFrom[i] = (e.LocalPosition, e.LocalEuler.Z, e.LocalScale);
            else if (rig.RendererAt(i) is TipPart tip) _easeFrom[i] = (tip.LocalPosition, tip.LocalEuler.Z, tip.LocalScale);
            else _easeFrom[i] = (rig.RestPosition(i), rig.Model.Bones[i].RestAngle, Vector3.One);
        }
        _easeLeft = _easeLength = seconds;
    }

    void AdvanceEase(float seconds)
    {
        if (_easeLeft > 0f) _easeLeft = MathF.Max(0f, _easeLeft - MathF.Abs(seconds));
    }

    // A clip is bound as it joins the player, not when it first plays: an object it moves beside the rig keeps the
    // rest it has now, and goes back to it every frame from now on.
    void BindEarly(int clip)
    {
        BindRig();
        var c = _clips[clip];
        if (_rig is not null && !_rig.Model.TrackBones(c).IsDefault) return;
        var binding = new int[c.Tracks.Count];
        for (int k = 0; k < binding.Length; k++) binding[k] = BindBone(c.Tracks[k].Bone);
        if (_bindings is null || _bindings.Length < _clips.Count) Array.Resize(ref _bindings, _clips.Count);
        _bindings[clip] = ImmutableCollectionsMarshal.AsImmutableArray(binding);
    }

    ImmutableArray<int> Binding(int clip) =>
        _bindings is { } own && clip < own.Length && !own[clip].IsDefault ? own[clip] : _rig!.Model.TrackBones(_clips[clip]);

    void BindRig()
    {
        if (_rigBound) return;
        _rigBound = true;
        _rig = Get<Rig>();
        if (_rig is null) return;
        _rigBones = _rig.BoneCount;
        for (int i = 0; i < _rigBones; i++)
        {
            var r = _rig.DrawnBy(i);
            if (ReferenceEquals(r, _rig.RendererAt(i)) && (r is null || r.Visible == _rig.Model.Bones[i].RestVisible)) continue;
            _boneRest = new (Renderer?, bool)[_rigBones];
            for (int b = 0; b < _rigBones; b++)
            {
                var own = _rig.DrawnBy(b);
                _boneRest[b] = (own, own?.Visible ?? true);
            }
            return;
        }
    }

    int BindBone(string name)
    {
        if (_rig?.Model.IndexOf(name) is >= 0 and var rigBone) return rigBone;
        for (int i = 0; i < _boundCount; i++)
            if (_bound[i].Entity.Name == name || (name == "." && _bound[i].Entity == Entity)) return _rigBones + i;
        var e = name == "." ? Entity : Entity.Find(name);
        return e is null ? -1 : _rigBones + Bind(e);
    }

    int Bind(Entity e)
    {
        if (_boundCount == _bound.Length) Array.Resize(ref _bound, Math.Max(4, _bound.Length * 2));
        var r = e.Get<Renderer>();
        _bound[_boundCount] = new Bound
        {
            Entity = e,
            Renderer = r,
            RestVisible = r?.Visible ?? true,
            RestPosition = e.LocalPosition,
            RestEuler = e.LocalEuler,
            RestScale = e.LocalScale,
        };
        return _boundCount++;
    }

    /// <summary>Puts the figure back to rest and lays every enabled clip over it.</summary>
    internal void ApplyPose()
    {
        // The sums live only while one figure is posed, so every player of a run adds into the same scratch.
        int slots = _rigBones + _boundCount;
        var sums = (_system ??= Runtime.Service<AnimationSystem>()).Scratch(slots);
        Array.Clear(sums, 0, slots);
        float total = 0f;
        foreach (var s in _states) if (s is { Enabled: true }) total += s.Weight;
        float share = total > 1f ? 1f / total : 1f;
        foreach (var s in _states)
        {
            if (s is null || !s.Enabled || s.Weight <= 0f) continue;
            Lay(sums, s, s.Weight * share);
        }
        if (_rig is { } rig) PoseBones(rig, sums);
        float unit = _rig?.UnitsPerPixel ?? 1f;
        for (int i = 0; i < _boundCount; i++)
        {
            ref var b = ref _bound[i];
            ref var p = ref sums[_rigBones + i];
            if (b.Entity.IsDead) continue;
            b.Entity.LocalPosition = b.RestPosition + new Vector3(p.X * unit, p.Y * unit, 0f);
            b.Entity.LocalEuler = b.RestEuler + new Vector3(0f, 0f, p.Angle);
            b.Entity.LocalScale = b.RestScale * new Vector3(1f + p.SX, 1f + p.SY, 1f);
            if (b.Renderer is not null) b.Renderer.Visible = p.VisibleWeight > 0f ? p.Visible >= 0.5f : b.RestVisible;
        }
    }

    void PoseBones(Rig rig, Sum[] sums)
    {
        float unit = rig.UnitsPerPixel;
        var bones = rig.Model.Bones;
        // The ease leaves the old pose slowly and settles slowly into the new one.
        float u = _easeLeft > 0f && _easeFrom is not null ? 1f - _easeLeft / _easeLength : 1f;
        float eased = u * u * (3f - 2f * u);
        for (int i = 0; i < _rigBones; i++)
        {
            ref var p = ref sums[i];
            var bone = bones[i];
            var position = rig.RestPosition(i) + new Vector3(p.X * unit, p.Y * unit, 0f);
            var euler = new Vector3(0f, 0f, bone.RestAngle) + new Vector3(0f, 0f, p.Angle);
            var scale = new Vector3(1f + p.SX, 1f + p.SY, 1f);
            if (eased < 1f)
            {
                var (fromPosition, fromAngle, fromScale) = _easeFrom![i];
                position = Vector3.Lerp(fromPosition, position, eased);
                euler.Z = fromAngle + MathF.IEEERemainder(euler.Z - fromAngle, 360f) * eased;
                scale = Vector3.Lerp(fromScale, scale, eased);
            }
            if (rig.BoneAt(i) is { } e)
            {
                if (e.IsDead) continue;
                e.LocalPosition = position;
                e.LocalEuler = euler;
                e.LocalScale = scale;
            }
            else if (rig.RendererAt(i) is TipPart { IsDead: false } tip) tip.Pose(position, euler, scale);
            else continue;
            var (r, restVisible) = _boneRest is { } own ? own[i] : (rig.RendererAt(i), bone.RestVisible);
            if (r is not null) r.Visible = p.VisibleWeight > 0f ? p.Visible >= 0.5f : restVisible;
            rig.ShowCell(i, p.CellWeight > 0f ? (int)MathF.Round(p.Cell) : -1);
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
