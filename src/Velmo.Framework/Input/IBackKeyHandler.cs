namespace Velmo;

/// <summary>Takes a press of the back key, which is Escape on a keyboard.</summary>
public interface IBackKeyHandler
{
    void OnReceiveBackKeyEvent();
}
