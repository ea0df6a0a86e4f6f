/*
 * Casts a ray from the home camera through the tapped point and sends at most one click event, for
 * the first hit in the buffer that leads to a seal or a gimmick.
 */
namespace Velmo;

/// <summary>Turns a tap on the screen into a click on the nearest seal or gimmick under it.</summary>
internal static class WorldTap
{
    private const float RAY_LENGTH = 300;

    public static void Send(Vector2 screenPosition)
    {
        var hits = new RayHit[16];
        Ray ray = GameService.CameraController.WorldCamera.ScreenToRay(screenPosition);
        int count = Physics.Raycast(ray, RAY_LENGTH, LayerMask.UnitTap | LayerMask.Unit | LayerMask.Gimmick, hits);
        foreach (RayHit hit in hits.AsSpan(0, count))
        {
            // A hit may lie on the seal itself or on a tap collider that names its owner.
            if ((hit.Node.Find<UnitView>() ?? hit.Node.Find<UnitTapCollider>()?.Owner) is { } unit)
            {
                GameService.EventDispatcher.SendUnitClickEvent(unit);
                return;
            }

            if (hit.Node.Find<HomeGimmick>() is { } gimmick)
            {
                GameService.EventDispatcher.SendGimmickClickEvent(gimmick);
                return;
            }
        }
    }
}
