namespace Velmo;

/// <summary>How both area lists show an area: its picture, its name and how full it is.</summary>
/// <param name="Place">What kind of place it is, which stays when the player renames it.</param>
public sealed record AreaPostcard(Image Picture, Label Place, Label Title, Label UnitCount, Node CurrentArea)
{
    public void Show(AreaTable master, string name, int unitCount, bool isCurrentArea)
    {
        Picture.Sprite = Sprite.Named($"areas/area_{master.Id}");
        Place.text = TextProvider.Find($"area_place_{master.Id}");
        Title.text = DisplayName.Of(master, name);
        UnitCount.text = $"{unitCount}/{master.MaxUnit}";
        CurrentArea.IsActive = isCurrentArea;
    }
}
