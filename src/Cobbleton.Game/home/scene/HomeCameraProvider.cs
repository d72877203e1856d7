namespace Cobbleton.Game.Home;

/// <summary>Lets windows take pictures of the home. A camera sees what lies below its node. Null in other scenes.</summary>
public static class HomeCameraProvider
{
    static HomeCameraProvider() => Statics.OnReset(Clear);

    public static Camera? WorldCamera { get; private set; }

    public static Camera? UiCamera { get; private set; }

    public static void RegisterWorldCamera(Camera camera) => WorldCamera = camera;

    public static void RegisterUiCamera(Camera camera) => UiCamera = camera;

    public static void Clear() => (WorldCamera, UiCamera) = (null, null);
}
