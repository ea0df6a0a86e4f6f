namespace Velmo.Engine;

/// <summary>Converts between places in a text and points in its node.</summary>
internal static class CaretGeometry
{
    extension(TextBlock block)
    {
        /// <summary>The place where a line wraps belongs to the line after it.</summary>
        public int LineOf(int index)
        {
            int line = block.Layout.Lines.Length - 1;
            while (block.Layout.Lines[line].Start > index)
                line--;
            return line;
        }

        /// <summary>As high as the line, and without width.</summary>
        public Rect CaretRect(int index) => block.SpanRect(block.LineOf(index), index, index);

        /// <summary>The part of a range that lies on one line.</summary>
        public Rect SpanRect(int line, int start, int end)
        {
            float left = block.PenAt(line, start);
            return block.LineRect(line) with { X = left, Width = block.PenAt(line, end) - left };
        }

        /// <summary>The place on a line that is nearest to an x coordinate.</summary>
        public int IndexAt(int line, float x)
        {
            ReadOnlySpan<TextLine> lines = block.Layout.Lines;
            bool wraps = line + 1 < lines.Length && lines[line + 1].Start == lines[line].End;
            int last = lines[line].End - (wraps ? 1 : 0);
            float pen = block.LineRect(line).X;
            for (int index = lines[line].Start; index < last; index++)
            {
                float advance = block.Layout.Cells[index].Advance * block.Size;
                if (x < pen + advance / 2)
                    return index;
                pen += advance;
            }
            return last;
        }

        private float PenAt(int line, int index)
        {
            float pen = block.LineRect(line).X;
            for (int i = block.Layout.Lines[line].Start; i < Math.Min(index, block.Layout.Lines[line].End); i++)
                pen += block.Layout.Cells[i].Advance * block.Size;
            return pen;
        }
    }
}
