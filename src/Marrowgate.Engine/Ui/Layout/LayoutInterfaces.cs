namespace Marrowgate.Engine.Ui;

/// <summary>
/// Something with a size of its own to offer a layout. The layout pass asks each element to work out its
/// sizes, children first, across before up; a value below 0 means "no opinion".
/// </summary>
public interface ILayoutSource
{
    void MeasureHorizontal();
    void MeasureVertical();
    float MinWidth { get; }
    float PreferredWidth { get; }
    float MinHeight { get; }
    float PreferredHeight { get; }
    /// <summary>Among several elements on one object, the highest priority's opinion wins.</summary>
    int LayoutPriority { get; }
}

/// <summary>Sets rectangles during the layout pass, parents before children, across before up.</summary>
public interface ILayoutDriver
{
    void SetLayoutHorizontal();
    void SetLayoutVertical();
}

/// <summary>A controller that sizes its own object (or, for a fitter with a target, another one).</summary>
public interface ILayoutSelfDriver : ILayoutDriver;
