namespace Marrowgate.Engine;

/// <summary>
/// A place in the drawing order kept for a part built only when first needed: born into it, the part draws among
/// pictures of its depth just where it would have, had it been built when the place was kept. The default keeps none.
/// </summary>
public readonly struct DrawPlace
{
    internal DrawPlace(long order) => Order = order;

    internal long Order { get; }
}
