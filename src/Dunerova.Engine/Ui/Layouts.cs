namespace Dunerova.Engine;

/// <summary>The free space inside a layout's edges.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float all) : this(all, all, all, all) { }
}

/// <summary>Places its node's active children, from the top left, on every frame.</summary>
public abstract class Layout : Component
{
    public Padding Padding { get; set; }

    /// <summary>Whether the node grows and shrinks with its children.</summary>
    public bool FitContent { get; set; }

    /// <summary>Places the children now, for whoever cannot wait for the end of the frame.</summary>
    public abstract void Arrange();

    protected override void OnFirstFrame() => Arrange();

    protected override void OnAfterFrame() => Arrange();

    /// <summary>Puts a child's top left corner that far right of and below the padding's.</summary>
    private protected void Place(Node child, float right, float down)
    {
        var corner = new Vector2(
            -Node.Pivot.X * Node.Width + Padding.Left + right,
            (1 - Node.Pivot.Y) * Node.Height - Padding.Top - down);
        child.LocalPosition = corner + new Vector2(child.Pivot.X, child.Pivot.Y - 1) * child.Size;
    }
}

/// <summary>A column or a row; children keep their sizes and are centred across it.</summary>
public sealed class StackLayout : Layout
{
    public bool Vertical { get; set; } = true;
    public float Spacing { get; set; }

    public override void Arrange()
    {
        var along = 0f;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { Active: true } child)
                continue;

            if (Vertical)
                Place(child, (Node.Width - Padding.Left - Padding.Right - child.Width) / 2, along);
            else
                Place(child, along, (Node.Height - Padding.Top - Padding.Bottom - child.Height) / 2);
            along += (Vertical ? child.Height : child.Width) + Spacing;
        }

        var length = MathF.Max(0, along - Spacing);
        if (FitContent && Vertical)
            Node.Height = length + Padding.Top + Padding.Bottom;
        else if (FitContent)
            Node.Width = length + Padding.Left + Padding.Right;
    }
}

/// <summary>Rows of equal cells, each child in the middle of its own.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }
    public int Columns { get; set; } = 3;

    public override void Arrange()
    {
        var pitch = CellSize + Spacing;
        var count = 0;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { Active: true } child)
                continue;

            var (row, column) = Math.DivRem(count++, Columns);
            var corner = new Vector2(column, row) * pitch + (CellSize - child.Size) / 2;
            Place(child, corner.X, corner.Y);
        }

        var rows = (count + Columns - 1) / Columns;
        if (FitContent)
            Node.Height = MathF.Max(0, rows * pitch.Y - Spacing.Y) + Padding.Top + Padding.Bottom;
    }
}
