namespace Marrowgate.Engine.Ui;

/// <summary>Overrides the sizes an object offers the layout; -1 leaves a value to the other elements.</summary>
public sealed class LayoutElement : Behaviour, ILayoutSource
{
    public float MinWidth { get; set; } = -1;
    public float MinHeight { get; set; } = -1;
    public float PreferredWidth { get; set; } = -1;
    public float PreferredHeight { get; set; } = -1;
    public int LayoutPriority { get; set; } = 1;

    public void MeasureHorizontal() { }
    public void MeasureVertical() { }

    protected internal override void OnEnable() => Entity.GetInParent<Canvas>()?.MarkLayoutDirty();
    protected internal override void OnDisable() => Entity.GetInParent<Canvas>()?.MarkLayoutDirty();
}
