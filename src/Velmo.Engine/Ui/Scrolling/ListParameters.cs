namespace Velmo.Engine;

/// <summary>What a recycled list shows, and where.</summary>
/// <param name="View">Its content is an empty overlay, whose padding surrounds the items.</param>
/// <param name="ItemTemplate">Builds one item view.</param>
/// <param name="ItemLength">The height of an item, or its width in a horizontal list.</param>
/// <param name="Columns">How many items stand side by side.</param>
public sealed record ListParameters(
    ScrollView View, Func<IUiElement> ItemTemplate, float ItemLength, float Gap = 0, int Columns = 1);
