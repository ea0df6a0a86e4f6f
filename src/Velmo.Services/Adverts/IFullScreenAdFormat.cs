namespace Velmo;

/// <summary>Adverts that are loaded, then shown over the game. Calls and events name the ad unit.</summary>
public interface IFullScreenAdFormat
{
    event Action<string>? Loaded;

    event Action<string>? LoadFailed;

    event Action<string>? Displayed;

    event Action<string>? DisplayFailed;

    event Action<string>? Clicked;

    event Action<string>? Hidden;

    bool IsReady(string adUnitId);

    void Load(string adUnitId);

    void Show(string adUnitId);
}
