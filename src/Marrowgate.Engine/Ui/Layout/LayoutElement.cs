namespace Marrowgate.Engine.Ui;

/// <summary>Overrides the sizes an object offers its layout group; -1 leaves a value to the other elements.</summary>
public sealed class LayoutElement : Behaviour, ILayoutSource, ILayoutExempt
{
    public bool IgnoreLayout { get; set; }
    public float MinWidth { get; set; } = -1;
    public float MinHeight { get; set; } = -1;
    public float PreferredWidth { get; set; } = -1;
    public float PreferredHeight { get; set; } = -1;
    public float FlexibleWidth { get; set; } = -1;
    public float FlexibleHeight { get; set; } = -1;
    public int LayoutPriority { get; set; } = 1;

    public void MeasureHorizontal() { }
    public void MeasureVertical() { }

    protected internal override void OnEnable() => Entity.GetInParent<Canvas>()?.MarkLayoutDirty();
    protected internal override void OnDisable() => Entity.GetInParent<Canvas>()?.MarkLayoutDirty();
}
