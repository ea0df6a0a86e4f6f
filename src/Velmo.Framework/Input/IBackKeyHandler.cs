namespace Velmo;

/// <summary>Takes a press of the back key, which is Escape on a keyboard, and of Enter.</summary>
public interface IBackKeyHandler
{
    void OnReceiveBackKeyEvent();

    void OnReceiveEnterKeyEvent() { }
}
