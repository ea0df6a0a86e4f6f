namespace Velmo;

/// <summary>The phone platform whose rules this build follows.</summary>
public static class OsType
{
    public enum Type
    {
        None = 0,
        iOS = 1,
        Android = 2,
    }

    public static Type CurrentOsType => Type.Android;
}
