/*
 * Lays children out one after another, with Axis picking the direction. Measure and Place both
 * call Distribute, which fills a span with a length for each child in the flow. It measures the
 * children, squeezes a crowded row, then shares the remaining room among those with a GrowWeight.
 * Measure lets these have what they want if that fits, while Place makes them fill the room.
 */
namespace Velmo.Engine;

/// <summary>A row from left to right, or a column from the top down.</summary>
public sealed record LineLayout(bool IsRow, float Gap, Align Across, Align Along = Align.Start) : UiLayout
{
    private int Axis => IsRow ? 0 : 1;

    internal override Vector2 Measure(UiNode parent, float room)
    {
        // Only children in the flow get an entry, so index must advance in step with Flow.
        Span<float> lengths = stackalloc float[parent.Children.Count];
        float length = Distribute(parent, IsRow ? room : float.PositiveInfinity, room, lengths, fill: false);
        float breadth = 0;
        int index = 0;
        // A row's child is measured at the length it was given, since a narrowed text may need
        // more height.
        foreach (UiNode child in Flow(parent))
            breadth = MathF.Max(breadth, IsRow ? Outer(child, lengths[index++]).Y : Outer(child, room).X);
        return IsRow ? new Vector2(length, breadth) : new Vector2(breadth, length);
    }

    internal override void Place(UiNode parent, Rect area)
    {
        Span<float> lengths = stackalloc float[parent.Children.Count];
        float spare = area.Size[Axis] - Distribute(parent, area.Size[Axis], area.Width, lengths, fill: true);
        // Room is left over if nothing grows or limits stop the growth: a line of 200 in 300,
        // centred, starts at 50.
        float at = spare * Fraction(Along);
        int index = 0;
        foreach (UiNode child in Flow(parent))
        {
            float length = lengths[index++];
            Align across = child.OwnAlign ?? Across;
            if (IsRow)
                PlaceInSlot(child, area with { X = area.X + at, Width = length }, Align.Stretch, across);
            else
                PlaceInSlot(child, area with { Y = area.Max.Y - at - length, Height = length }, across, Align.Stretch);
            at += length + Gap;
        }
    }

    /// <summary>Works out each child's length with its margins, and returns the length of the whole line.</summary>
    private float Distribute(UiNode parent, float room, float width, Span<float> lengths, bool fill)
    {
        (float taken, float wantedShare, int count) = (-Gap, 0, 0);
        foreach (UiNode child in Flow(parent))
        {
            float length = lengths[count++] = Outer(child, IsRow ? float.PositiveInfinity : width)[Axis];
            // A growing child adds only its margins here, as its length comes from the share. The
            // start at -Gap cancels the first child's gap.
            taken += Gap + (child.GrowWeight > 0 ? child.Margin.Total[Axis] : length);
            // The largest need per weight wins: lengths of 100 at weight 1 and 120 at weight 2
            // give a share of 100, so they want 100 and 200.
            if (child.GrowWeight > 0)
                wantedShare = MathF.Max(wantedShare, (length - child.Margin.Total[Axis]) / child.GrowWeight);
        }
        if (count == 0)
            return 0;

        // Counts the growing children at their smallest, so texts give way only if the row is
        // still too long.
        float excess = taken + Grown(parent, share: 0) - room;
        if (IsRow && excess > 0)
            taken -= Squeeze(parent, lengths, excess);

        float share = !fill && Grown(parent, wantedShare) <= room - taken ? wantedShare : Share(parent, room - taken);
        int index = 0;
        foreach (UiNode child in Flow(parent))
        {
            if (child.GrowWeight > 0)
                lengths[index] = child.Limit(Axis, share * child.GrowWeight) + child.Margin.Total[Axis];
            index++;
        }
        return taken + Grown(parent, share);
    }

    /// <summary>What the growing children take together, at so much for each unit of weight.</summary>
    private float Grown(UiNode parent, float share)
    {
        float total = 0;
        foreach (UiNode child in Flow(parent))
            total += child.GrowWeight > 0 ? child.Limit(Axis, share * child.GrowWeight) : 0;
        return total;
    }

    /// <summary>
    /// The largest share that fits a room. It is searched for, since limits make the children grow unevenly.
    /// </summary>
    private float Share(UiNode parent, float room)
    {
        float lightest = float.PositiveInfinity;
        foreach (UiNode child in Flow(parent))
            lightest = child.GrowWeight > 0 ? MathF.Min(lightest, child.GrowWeight) : lightest;
        if (Grown(parent, share: 0) >= room)
            return 0;

        (float fits, float tooLarge) = (0, (room + 1) / lightest);
        // Halves the interval until no float lies between its ends, and returns the end that does
        // not overflow. With a room of 100, two weights of 1 and one child limited to 30, it
        // closes in on 70.
        for (float middle = tooLarge / 2; middle > fits && middle < tooLarge; middle = (fits + tooLarge) / 2)
            (fits, tooLarge) = Grown(parent, middle) <= room ? (middle, tooLarge) : (fits, middle);
        return fits;
    }

    /// <summary>
    /// Narrows the texts of a crowded row, in proportion to their widths, and returns what that saved.
    /// </summary>
    private static float Squeeze(UiNode parent, Span<float> widths, float excess)
    {
        float yielding = 0;
        foreach (UiNode child in Flow(parent))
            yielding += Slack(child, excess);
        if (yielding == 0)
            return 0;

        // Slacks of 100 and 50 with an excess of 30 give 30 / 150 = 0.2, so they lose 20 and 10.
        // The cap at 1 stops a child at its MinSize.
        float part = MathF.Min(1, excess / yielding);
        int index = 0;
        foreach (UiNode child in Flow(parent))
            widths[index++] -= Slack(child, excess) * part;
        return yielding * part;
    }

    private static float Slack(UiNode child, float excess)
    {
        // Probes with a narrower room: a child that measures no narrower there cannot give way and
        // counts as 0.
        float natural = child.Measure().X;
        bool yields = child.GrowWeight == 0 && child.Measure(MathF.Max(0, natural - excess)).X < natural;
        return yields ? natural - child.MinSize.X : 0;
    }
}
