using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Game.battle.Virel;

namespace Marrowgate.Game.battle.ammo;

/// <summary>The pepper's fire: pairs of flames along the shelf, burning what stands in them.</summary>
public partial class Fire : Behaviour
{
    internal Mesh? _mesh;
    internal Vector3[] _vertices = [];
    internal Vector2[] _uv = [];
    public bool _isSuper;
    internal int _count = 7;
    internal float _sizeBig = 1.5f;
    internal float _sizeMax = 0.5f;
    internal float _sizeMin = 2.0f;
    internal float _step = 0.5f;
    internal float _timeStep = 0.03f;
    internal Vector2[] _uvs = new Vector2[48];
    internal float _time;
    internal int[] _ids = new int[8];
    internal bool _back;
    internal Box[] _collider = new Box[2];
}
