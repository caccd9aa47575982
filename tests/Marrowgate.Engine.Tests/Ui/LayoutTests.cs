using System.Numerics;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Engine.Tests.Ui;

[Collection(UiWorld.COLLECTION)]
public sealed class LayoutTests
{
    /// <summary>Each child's rectangle in canvas pixels: left, bottom, width, height.</summary>
    static (float X, float Y, float W, float H)[] Rects(Entity parent)
    {
        var result = new (float, float, float, float)[parent.ChildCount];
        Span<Vector2> c = stackalloc Vector2[4];
        for (int i = 0; i < parent.ChildCount; i++)
        {
            parent.GetChild(i).Get<UiRect>()!.GetCanvasCorners(c);
            result[i] = (MathF.Round(c[0].X, 2), MathF.Round(c[0].Y, 2), MathF.Round(c[2].X - c[0].X, 2), MathF.Round(c[2].Y - c[0].Y, 2));
        }
        return result;
    }

    static Entity Panel(UiWorld w, Vector2 size, params Behaviour[] behaviours)
    {
        var e = UiWorld.Box(w.Canvas.Entity, "panel", Vector2.Zero, size);
        foreach (var b in behaviours) e.Add(b);
        return e;
    }

    static void Item(Entity parent, float preferredW, float preferredH, float flexibleW = -1)
    {
        var e = UiWorld.Box(parent, "item", Vector2.Zero, new(10, 10));
        e.Add(new LayoutElement { PreferredWidth = preferredW, PreferredHeight = preferredH, FlexibleWidth = flexibleW });
    }

    [Fact]
    public void A_column_stacks_from_the_top_inside_its_padding_and_a_fitter_sizes_it_to_them()
    {
        var w = new UiWorld();
        var column = Panel(w, new(300, 10),
            new ColumnLayout { Padding = new(10, 10, 20, 5), Spacing = 8, ExpandHeight = false },
            new SizeFitter { VerticalFit = FitTo.PreferredSize });
        Item(column, 50, 40);
        Item(column, 50, 60);
        w.Frame();
        // 20 + 40 + 8 + 60 + 5 = 133 tall, centred on the canvas centre (360).
        Assert.Equal(133f, UiRect.Of(column).Size.Y, 0.01f);
        float top = 360 + 133 / 2f;
        Assert.Equal([(500f, top - 60, 280f, 40f), (500f, top - 128, 280f, 60f)], Rects(column));

        column.GetChild(0).SetActive(false);
        w.Frame();
        Assert.Equal(85f, UiRect.Of(column).Size.Y, 0.01f);
    }

    [Fact]
    public void A_row_gives_preferred_widths_then_shares_the_rest_by_flexibility()
    {
        var w = new UiWorld();
        var row = Panel(w, new(400, 50), new RowLayout { ExpandWidth = false, Spacing = 10 });
        Item(row, 100, 0);
        Item(row, 50, 0, flexibleW: 1);
        Item(row, 50, 0, flexibleW: 3);
        w.Frame();
        // 400 - 200 preferred - 20 spacing = 180 spare: 45 and 135.
        Assert.Equal([(440f, 335f, 100f, 50f), (550f, 335f, 95f, 50f), (655f, 335f, 185f, 50f)], Rects(row));
    }

    [Fact]
    public void A_grid_fills_rows_of_fixed_columns_from_the_upper_left()
    {
        var w = new UiWorld();
        var grid = Panel(w, new(300, 300), new GridLayout
        {
            CellSize = new(90, 50),
            Spacing = new(15, 10),
            Constraint = GridConstraint.FixedColumnCount,
            ConstraintCount = 3,
        });
        for (int i = 0; i < 4; i++) Item(grid, -1, -1);
        w.Frame();
        float top = 510;
        Assert.Equal([(490f, top - 50, 90f, 50f), (595f, top - 50, 90f, 50f), (700f, top - 50, 90f, 50f), (490f, top - 110, 90f, 50f)], Rects(grid));
    }

    [Fact]
    public void A_picture_follows_a_scale_change_made_above_holders_that_draw_nothing()
    {
        var w = new UiWorld();
        var panel = UiWorld.Box(w.Canvas.Entity, "panel", Vector2.Zero, new(400, 200));
        var holder = UiWorld.Box(panel, "holder", Vector2.Zero, new(400, 200));
        holder.Get<UiRect>()!.Stretch();
        var picture = UiWorld.Box(holder, "picture", new(100, 0), new(100, 100));
        picture.Add(new Image());
        panel.LocalScale = new Vector3(0.1f, 0.1f, 1);
        w.Frame();
        Assert.Equal((645f, 355f, 10f, 10f), Rects(holder)[0]);
        panel.LocalScale = Vector3.One;
        w.Frame();
        Assert.Equal((690f, 310f, 100f, 100f), Rects(holder)[0]);
    }
}
