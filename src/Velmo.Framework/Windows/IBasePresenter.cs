namespace Velmo;

/// <summary>Marks the logic half of a screen.</summary>
public interface IBasePresenter;
