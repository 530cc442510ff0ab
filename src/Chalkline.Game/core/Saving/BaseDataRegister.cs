namespace Zorvane.Modules.SaveLoadSystem;

/// <summary>A register whose default records are those of their parameterless constructors.</summary>
public abstract class BaseDataRegister : IDataRegister
{
    public abstract Dictionary<string, RootSaveData> RegisterData();

    public T RegisterData<T>() where T : RootSaveData, new() => new();
}
