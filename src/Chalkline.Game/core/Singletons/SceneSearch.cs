/// <summary>How a singleton finds an instance that a scene has brought.</summary>
internal static class SceneSearch
{
    public static T? FindLive<T>() where T : Component =>
        GameEngine.Current.Root.GetAllBelow<T>().FirstOrDefault(component => component.Node.IsLive);
}
