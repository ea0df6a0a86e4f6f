namespace Velmo;

/// <summary>The templates and data assets of the 3D world.</summary>
public static class WorldResources
{
    public static void Define()
    {
        AreaResources.Define();
        Resources.Define(ResourcePath.FOOD_TEMPLATE, FeedTemplates.Fish);
        Resources.Define(ResourcePath.HAND_VIEW, FeedTemplates.Hand);
        foreach ((UnitType type, int skinId) in SealFigure.Variants)
            Resources.Define(UnitManager.TemplatePath(type, skinId), () => UnitTemplate.Create(type, skinId));
    }
}
