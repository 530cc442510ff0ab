namespace Zorvane.Modules.SaveLoadSystem;

/// <summary>Base of every save record. Its class name and its fields' names, types and order are the file format.</summary>
/// <remarks>
/// A record is a <c>[Serializable]</c> class whose parameterless constructor gives the defaults. Its fields hold primitives, strings,
/// enums, lists and other such classes. A file is refused when it has null in a field not declared nullable, or an undefined enum value.
/// </remarks>
[Serializable]
public abstract class RootSaveData
{
    /// <summary>Whether the game can run on the values just read from a file. If not, the file is set aside.</summary>
    public virtual bool IsUsable() => true;

    /// <summary>
    /// Brings values just read from a usable file, which a damaged file may hold though no play could leave them, back to
    /// what play can: a count below 0, a volume that is not one. The next save of the record writes them so.
    /// </summary>
    public virtual void Mend()
    {
    }
}
