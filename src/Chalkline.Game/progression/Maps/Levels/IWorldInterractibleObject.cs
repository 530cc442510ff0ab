/// <summary>Something on a map that the map camera can press, as a finger goes down, slips away or is lifted.</summary>
public interface IWorldInterractibleObject
{
    /// <summary>A finger went down on it.</summary>
    void ActivateInterraction();

    /// <summary>The finger moved too far: the press no longer counts.</summary>
    void ReleaseInterraction();

    /// <summary>The finger was lifted while the press still counted.</summary>
    void DetectSelection();
}
