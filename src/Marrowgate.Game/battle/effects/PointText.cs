using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.battle.effects;

/// <summary>A score that floats up from where it was earned.</summary>
public partial class PointText : Behaviour
{
    public Label? text;
    internal float _time;

    public static PointText? Create(Vector3 position, string text) => null;
}
