/*
 * Places the clam in the current area when the home scene has stamina for it, and pays coins for
 * each click until that stamina is used up.
 */
namespace Velmo;

// The clam that pays coins.
public sealed partial class HomePresenter
{
    private const float COIN_EFFECT_HEIGHT = 0.5f;
    private const float GIMMICK_SAVE_DELAY = 2.5f;

    private static void InitializeGimmick(long now)
    {
        // No clam appears without stamina, or in an area that has no place for one.
        if (Player.PlayData.CurrentGimmickStamina(now) <= 0
            || GameService.AreaSetting.GimmickLocations.RandomOrDefault() is not { } location)
            return;
        Resources.LoadTemplate<HomeGimmick>(ResourcePath.HOME_GIMMICK_TEMPLATE)
            .Instantiate(location)
            .Initialize(isActive: true);
    }

    private static void OnGimmickClicked(HomeGimmick gimmick)
    {
        long now = TimeProvider.UnixTimeNow;
        int stamina = Player.PlayData.CurrentGimmickStamina(now);
        if (stamina <= 0)
            return;

        ParticlePool.Instance.Create(ResourcePath.Particle.COIN_GET_EFFECT).Node.Position =
            gimmick.Node.Position + Vector3.UnitY * COIN_EFFECT_HEIGHT;
        Player.Item.Currency.Add(GameParams.Gimmick.REWARD_COUNT_AT_ONCE);
        Player.PlayData.ConsumeGimmickStamina(now);
        // The stamina was read before this click used its share, so 1 means that nothing is left
        // now.
        if (stamina == 1)
            gimmick.Inactivate();
        // Delayed, so that quick clicks need not each write a save.
        SaveAgent.Instance?.DelayedSave(GIMMICK_SAVE_DELAY);
    }
}
