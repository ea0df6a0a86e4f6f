/*
 * Initialize picks one of the area's light ids at random, copies that setting to the sun, then
 * instantiates the scenery under this node. LoadLightSetting changes the light alone and leaves
 * the scenery standing.
 */
namespace Velmo;

/// <summary>Puts up an area's light, sky and scenery.</summary>
public sealed class BackgroundViewManager(Sun light) : Component
{
    public void Initialize(AreaSetting setting)
    {
        LoadLightSetting(setting.AvailableLightIds.RandomOrDefault());
        setting.GroundTemplate.Instantiate(Node);
    }

    public void LoadLightSetting(int lightSettingId)
    {
        LightSetting setting = Resources.LoadAsset<LightSetting>(LightSetting.PathOf(lightSettingId));
        light.Color = setting.LightColor;
        light.Intensity = setting.LightIntensity;
        light.Sky = setting.SkyBox;
    }
}
