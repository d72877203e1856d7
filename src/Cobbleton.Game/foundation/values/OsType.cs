namespace Cobbleton.Game.Foundation;

public static class OsType
{
    public enum Type
    {
        None,
        iOS,
        Android,
    }

    /// <summary>The platform that the server files this client under.</summary>
    public static Type CurrentOsType => Type.Android;
}
