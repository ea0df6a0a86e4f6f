namespace Velmo;

/// <summary>The texts of the current language, by key.</summary>
public interface ITextProvider
{
    string FindText(string key);

    bool Exists(string key);
}
