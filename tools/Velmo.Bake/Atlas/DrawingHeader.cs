/*
 * Reads the root element of an SVG file and checks its size and border before anything is painted.
 * Each mistake becomes a BakeException with the file and a line, so that the artist can find it.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Velmo.Bake;

/// <summary>What the root element of a drawing says about it, in reference pixels.</summary>
/// <param name="Border">Left, bottom, right and top: the rim that keeps its size when the sprite is stretched.</param>
internal sealed record DrawingHeader(int Width, int Height, IReadOnlyList<int> Border)
{
    private static readonly XName SvgRoot = XName.Get("svg", "http://www.w3.org/2000/svg");

    public static DrawingHeader Read(string file)
    {
        XElement root = ReadRoot(file);
        if (root.Name != SvgRoot)
            throw Mistake($"The root element must be <svg xmlns=\"{SvgRoot.NamespaceName}\">.");
        // Each pattern wants exactly one number above zero, so a missing attribute, an empty one,
        // "0" and "64 64" all fail.
        if (Numbers("width") is not [> 0 and int width] || Numbers("height") is not [> 0 and int height])
            throw Mistake("The width and the height must be whole numbers above zero, without a unit.");
        // A drawing without the attribute has no border; one that is there must hold four numbers.
        if ((Numbers("data-border") ?? [0, 0, 0, 0]) is not [int left, int bottom, int right, int top])
            throw Mistake("data-border must be four numbers: left, bottom, right and top.");
        // Opposite rims may meet but not overlap: 10 and 10 fit a width of 20, not one of 16.
        if (left + right > width || bottom + top > height)
            throw Mistake("data-border is larger than the drawing.");
        return new DrawingHeader(width, height, [left, bottom, right, top]);

        // Gives null for a missing attribute. Parsing as ushort limits each number to 0 to 65535
        // and refuses "-1", "1.5" and "12px".
        int[]? Numbers(string attribute) => root.Attribute(attribute)?.Value
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => ushort.TryParse(word, CultureInfo.InvariantCulture, out ushort number)
                ? (int)number
                : throw Mistake($"\"{word}\" in {attribute} is not a whole number of pixels."))
            .ToArray();

        // The line is known only because ReadRoot loads the file with SetLineInfo.
        BakeException Mistake(string problem) => new(file, ((IXmlLineInfo)root).LineNumber, problem);
    }

    private static XElement ReadRoot(string file)
    {
        try
        {
            return XElement.Load(file, LoadOptions.SetLineInfo);
        }
        catch (XmlException problem)
        {
            throw new BakeException(file, Math.Max(1, problem.LineNumber), problem.Message);
        }
    }
}
