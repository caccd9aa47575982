using Marrowgate.Engine;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.menus.widgets;

/// <summary>Shows or hides an animated panel by flipping its animator's "isHidden" switch; buttons call it.</summary>
public sealed class ControlAnimation : Behaviour
{
    const string IS_HIDDEN = "isHidden";

    IBoolParameters? _animator;

    protected override void OnCreate() => _animator = Get<IBoolParameters>();

    [CallMethodInEditor]
    public void Toggle()
    {
        if (_animator is null) return;
        SetValue(!_animator.GetBool(IS_HIDDEN));
    }

    [CallMethodInEditor]
    public void SetValue(bool value) => _animator?.SetBool(IS_HIDDEN, value);
}

/// <summary>Marks a method that the scene builders wire to a control; it does nothing when the game runs.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CallMethodInEditorAttribute : Attribute;
