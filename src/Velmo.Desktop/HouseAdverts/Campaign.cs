namespace Velmo.Desktop;

/// <summary>One of the game's adverts for itself.</summary>
/// <param name="Pictures">
/// Three sprites that float over the seal; the first also stands on the banner. Whatever they show, a new player should
/// find in the first boards.
/// </param>
/// <param name="Hat">What the seal wears for it.</param>
internal sealed record Campaign(string Name, string[] Pictures, string? Hat, bool ShowsPostcards = false)
{
    public static readonly Campaign[] All =
    [
        new("hats", ["accessories/sailor_cap", "accessories/crown", "accessories/party_hat"], "straw_hat"),
        new("puzzle", ["pieces/shell", "pieces/kelp", "pieces/coin"], null),
        new("areas", ["areas/area_1", "areas/area_2", "areas/area_3"], "sailor_cap", ShowsPostcards: true),
    ];

    public string Headline => TextProvider.Find($"house_ad_{Name}_headline");

    public string Line => TextProvider.Find($"house_ad_{Name}_line");

    public Campaign Next => All[(Array.IndexOf(All, this) + 1) % All.Length];

    /// <summary>The mark that says that this is an advert.</summary>
    public static UiNode Tag(out Text text) => Ui.Overlay(text = new TextStyle(14, Theme.Ink).Plain())
        .Padded(9, 0).High(22).Rounded(Theme.Coin);
}
