namespace Zorvane.Modules.SaveLoadSystem;

/// <summary>Knows every save id and its default record.</summary>
public interface IDataRegister
{
    /// <summary>A fresh default record for every id, in load order.</summary>
    Dictionary<string, RootSaveData> RegisterData();

    T RegisterData<T>() where T : RootSaveData, new();
}
