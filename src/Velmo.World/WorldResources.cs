/*
 * Registers the world's templates under their resource paths, including a home and a sea version
 * of each seal variant.
 */
namespace Velmo;

/// <summary>The templates and data assets of the 3D world.</summary>
public static class WorldResources
{
    public static void Define()
    {
        AreaResources.Define();
        AccessoryTemplates.Define();
        Resources.Define(ResourcePath.FOOD_TEMPLATE, FeedTemplates.Fish);
        Resources.Define(ResourcePath.HAND_VIEW, FeedTemplates.Hand);
        Resources.Define(ResourcePath.HOME_GIMMICK_TEMPLATE, GimmickTemplate.Create);
        Resources.Define(ResourcePath.Particle.COIN_GET_EFFECT, CoinEffects.Burst);
        foreach ((UnitType type, int skinId) in SealFigure.Variants)
        {
            // Type and skin are new variables in each pass, so each factory keeps its own pair. A
            // seal is built when its factory is called, not here.
            Resources.Define(UnitManager.TemplatePath(type, skinId), () => UnitTemplate.Create(type, skinId));
            Resources.Define(SeaUnitTemplate.PathOf(type, skinId), () => SeaUnitTemplate.Create(type, skinId));
        }
    }
}
