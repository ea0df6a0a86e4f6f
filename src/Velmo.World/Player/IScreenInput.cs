namespace Velmo;

/// <summary>Takes the pointer from the home screen's touch area.</summary>
public interface IScreenInput
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);

    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}
