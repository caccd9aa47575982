using Marrowgate.Engine.Drawing;

namespace Marrowgate.Game.battle.plants;

/// <summary>The corn: a heavy cob along the aim, every third one a super cob at the top rank.</summary>
public partial class Corn : BasePlant
{
    internal int _ammoNumber;
    internal bool _isSuper;
    public MeshRenderer? head;
    internal Mesh? _mesh;
}
