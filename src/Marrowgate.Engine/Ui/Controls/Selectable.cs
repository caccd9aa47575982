using System.Numerics;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Ui;

public enum ControlState { Normal, Highlighted, Pressed, Selected, Disabled }
public enum StateDisplay { None, Tint, SpriteSwap }

/// <summary>The tints of a selectable's states over its target graphic's colour.</summary>
public record struct StateTints(Color Normal, Color Highlighted, Color Pressed, Color Selected, Color Disabled)
{
    // The selected state looks like the normal one: on a touch screen a button stays selected after a tap,
    // and it must not seem still lit.
    public static readonly StateTints Default = new(
        Color.White, new Color(0.96f, 0.96f, 0.96f), new Color(0.78f, 0.78f, 0.78f), Color.White, new Color(0.78f, 0.78f, 0.78f, 0.5f));
}

/// <summary>The pictures a selectable's target image shows in each state; null keeps the normal picture.</summary>
public record struct StateSprites(Sprite? Highlighted, Sprite? Pressed, Sprite? Selected, Sprite? Disabled);

/// <summary>
/// Base of the controls: it follows the pointer (inside, held down), the selection and whether it can be
/// used, and shows its state by tinting or swapping the picture of its target graphic, and by sinking a
/// little while pressed. Only the primary button presses it.
/// </summary>
public class Selectable : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, ISelectHandler, IDeselectHandler
{
    bool _interactable = true;
    Sprite? _normalSprite;
    ControlState _shown = (ControlState)(-1);

    public bool Interactable { get => _interactable; set { _interactable = value; Evaluate(); } }
    public UiElement? TargetGraphic { get; set; }
    public StateDisplay Display { get; set; } = StateDisplay.Tint;
    public StateTints Colors { get; set; } = StateTints.Default;
    public StateSprites Sprites { get; set; }
    /// <summary>How far the control sinks while pressed, in canvas pixels (y up).</summary>
    public Vector2 PressedOffset { get; set; } = new(0, -4);

    public bool IsPointerInside { get; private set; }
    public bool IsPointerDown { get; private set; }
    public bool HasSelection { get; private set; }

    public ControlState CurrentState =>
        !IsInteractable() ? ControlState.Disabled
        : IsPointerDown && IsPointerInside ? ControlState.Pressed
        : IsPointerInside ? ControlState.Highlighted
        : HasSelection ? ControlState.Selected
        : ControlState.Normal;

    public UiRect Rect => UiRect.Of(Entity);

    /// <summary>Interactable itself and not locked by a canvas group above it.</summary>
    public bool IsInteractable() => _interactable && Entity is not null && CanvasGroup.AllowsInteraction(Entity);

    protected internal override void OnCreate()
    {
        UiRect.Of(Entity);
        TargetGraphic ??= Get<UiElement>();
        _normalSprite = (TargetGraphic as Image)?.Sprite;
    }

    protected internal override void OnEnable() => Evaluate();

    protected internal override void OnDisable()
    {
        IsPointerInside = IsPointerDown = HasSelection = false;
        Show(ControlState.Normal);
    }

    // A canvas group above may lock or unlock the control at any time, so the state is looked at each frame.
    protected internal override void LateStep() => Evaluate();

    public virtual void OnPointerEnter(PointerEventData e)
    {
        IsPointerInside = true;
        Evaluate();
    }

    public virtual void OnPointerExit(PointerEventData e)
    {
        IsPointerInside = false;
        Evaluate();
    }

    public virtual void OnPointerDown(PointerEventData e)
    {
        if (e.Button != 0) return;
        if (IsInteractable()) e.EventSystem.SetSelected(Entity, e);
        IsPointerDown = true;
        Evaluate();
    }

    public virtual void OnPointerUp(PointerEventData e)
    {
        if (e.Button != 0) return;
        IsPointerDown = false;
        Evaluate();
    }

    public virtual void OnSelect(BaseEventData e)
    {
        HasSelection = true;
        Evaluate();
    }

    public virtual void OnDeselect(BaseEventData e)
    {
        HasSelection = false;
        Evaluate();
    }

    protected void Evaluate()
    {
        // Before its creation hook the control has not yet seen its picture, and would swap it for none.
        if (Entity is null || !IsActiveAndEnabled || !Created) return;
        Show(CurrentState);
    }

    void Show(ControlState state)
    {
        if (state == _shown) return;
        _shown = state;
        ShowState(state);
    }

    protected virtual void ShowState(ControlState state)
    {
        if (Entity is not null) Rect.VisualOffset = state == ControlState.Pressed ? PressedOffset : Vector2.Zero;
        if (TargetGraphic is null) return;
        switch (Display)
        {
            case StateDisplay.Tint:
                TargetGraphic.StateTint = state switch
                {
                    ControlState.Highlighted => Colors.Highlighted,
                    ControlState.Pressed => Colors.Pressed,
                    ControlState.Selected => Colors.Selected,
                    ControlState.Disabled => Colors.Disabled,
                    _ => Colors.Normal,
                };
                break;
            case StateDisplay.SpriteSwap when TargetGraphic is Image image:
                image.Sprite = state switch
                {
                    ControlState.Highlighted => Sprites.Highlighted,
                    ControlState.Pressed => Sprites.Pressed,
                    ControlState.Selected => Sprites.Selected,
                    ControlState.Disabled => Sprites.Disabled,
                    _ => null,
                } ?? _normalSprite;
                break;
        }
    }
}
