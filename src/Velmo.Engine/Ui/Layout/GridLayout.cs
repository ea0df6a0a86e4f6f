/*
 * Sizes and places children in rows of equally wide cells. Measure and Place both use
 * NextRowHeight, which moves the caller's enumerator on by one row, so they cut the children into
 * the same rows.
 */
namespace Velmo.Engine;

/// <summary>Columns of equal width, filled row by row. Each row is as high as its highest cell.</summary>
public sealed record GridLayout(int Columns, Vector2 Gap) : UiLayout
{
    internal override Vector2 Measure(UiNode parent, float room)
    {
        float widest = 0;
        foreach (UiNode child in Flow(parent))
            widest = MathF.Max(widest, Outer(child, CellWidth(room)).X);

        float height = 0;
        for (FlowChildren cells = Flow(parent); NextRowHeight(ref cells, CellWidth(room)) is { } row;)
            height += row + Gap.Y;
        return new Vector2((widest + Gap.X) * Columns - Gap.X, MathF.Max(0, height - Gap.Y));
    }

    internal override void Place(UiNode parent, Rect area)
    {
        float width = CellWidth(area.Width);
        float top = area.Max.Y;
        FlowChildren cells = Flow(parent);
        // The enumerator ahead measures a row before cells places it, so both must take up to
        // Columns children a turn.
        for (FlowChildren ahead = Flow(parent); NextRowHeight(ref ahead, width) is { } height; top -= height + Gap.Y)
        {
            for (int column = 0; column < Columns && cells.MoveNext(); column++)
            {
                var slot = new Rect(area.X + column * (width + Gap.X), top - height, width, height);
                PlaceInSlot(cells.Current, slot, Align.Stretch, Align.Stretch);
            }
        }
    }

    /// <summary>
    /// There is one gap fewer than columns: a room of 320, 3 columns and a gap of 10 give 330 / 3 -
    /// 10 = 100.
    /// </summary>
    private float CellWidth(float room) => (room + Gap.X) / Columns - Gap.X;

    /// <summary>
    /// Null means that no child was left and ends the callers' loops, which a row of height 0 must
    /// not do.
    /// </summary>
    private float? NextRowHeight(ref FlowChildren cells, float width)
    {
        float? height = null;
        for (int column = 0; column < Columns && cells.MoveNext(); column++)
            height = MathF.Max(height ?? 0, Outer(cells.Current, width).Y);
        return height;
    }
}
