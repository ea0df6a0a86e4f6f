namespace Velmo;

/// <summary>Marks the half of a screen that holds its widgets.</summary>
public interface IBaseView;
