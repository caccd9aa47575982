using System.Numerics;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.battle.board;

namespace Marrowgate.Game.battle.plants;

public enum PUMPKIN_SOUND
{
    JUMP_START = 0,
    JUMP_END = 1,
}

/// <summary>The pumpkin: jumps onto a route node and crushes what stands around it.</summary>
public partial class Pumpkin : BasePlant
{
    public Renderer? arrow;
    internal int _visibleCount = CONST.PUMPKIN_VISIBLE_COUNT;
    internal Vector3 _startPosition;
    internal Vector3 _targetPosition;
    internal Node? _node;
    internal int _ammoNumber = 1;
    internal bool _isSuper;
    public MeshRenderer? smr;
    /// <summary>The normal look, then the super one.</summary>
    public Mesh[] meshes = [];
    public SoundClip? jumpStart;
    public SoundClip? jumpEnd;

    public void PlaySound(PUMPKIN_SOUND sound) { }
}
