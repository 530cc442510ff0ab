/// <summary>
/// Lets callers request a scene while the registered implementation decides what happens.
/// </summary>
public interface ICustomSceneController
{
    void OpenScene(SceneType type);
}
