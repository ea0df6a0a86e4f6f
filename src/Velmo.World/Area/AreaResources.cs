/*
 * Registers the areas and the lights they can be shown in. Each AreaTemplate ties a model id to
 * light ids, water colours and marker effects, and its Create method becomes the factory for the
 * area's path. Each light id listed in a template needs a DefineLight call, since
 * BackgroundViewManager loads the light by that id.
 */
namespace Velmo;

/// <summary>The area templates and the light settings.</summary>
public static class AreaResources
{
    public const string TUTORIAL_AREA = ResourcePath.AREA_SETTING_ROOT + "tutorial";

    private const int NOON = 0, MORNING = 1, SUNSET = 2;

    /// <summary>
    /// Must stay above the templates, which take this array as they are initialised in textual
    /// order.
    /// </summary>
    private static readonly int[] AllDay = [NOON, MORNING, SUNSET];

    private static readonly AreaTemplate SandyBeach = new(0, AllDay, () => new());

    private static readonly AreaTemplate RockyCove =
        new(1, AllDay, () => new() { ShallowWater = Color.Hex(0x62DCC8), DeepWater = Color.Hex(0x1A9CC0) })
        {
            // The first word selects markers by prefix: "fall" matches a node named "fall.1".
            Effects = [("fall", AreaParticles.FallingWater), ("spray", AreaParticles.Spray)],
        };

    private static readonly AreaTemplate IceFloe =
        new(2, AllDay, () => new() { ShallowWater = Color.Hex(0x7CD4F0), DeepWater = Color.Hex(0x3480D0) })
        {
            Effects = [("weather", AreaParticles.Snow)],
        };

    private static readonly AreaTemplate PierGarden =
        new(3, AllDay, () => new() { DeepWater = Color.Hex(0x28A4DC) })
        {
            Effects = [("weather", AreaParticles.Petals)],
        };

    public static void Define()
    {
        foreach (AreaTemplate area in (AreaTemplate[])[SandyBeach, RockyCove, IceFloe, PierGarden])
            Resources.Define(ResourcePath.AREA_SETTING_ROOT + area.ModelId, area.Create);
        // Shares model 0 with the beach, but is always at noon and takes its spawn points from the
        // "tutorial_spawn" markers.
        Resources.Define(TUTORIAL_AREA, (SandyBeach with { LightIds = [NOON], SpawnMarker = "tutorial_spawn" }).Create);

        DefineLight(NOON, Sky.Noon);
        DefineLight(MORNING, Sky.Morning);
        DefineLight(SUNSET, Sky.Sunset);
    }

    private static void DefineLight(int id, Sky sky) =>
        Resources.Define(LightSetting.PathOf(id), () => new LightSetting { SkyBox = sky, LightColor = sky.Sunlight });
}
