/// <summary>The solids that stop the ball while a defender blocks.</summary>
public sealed record BlockCollidersContainer(IReadOnlyList<Collider> BlockColliders)
{
    public void UpdateBlockCollidersStatus(bool status)
    {
        foreach (var collider in BlockColliders)
            collider.Enabled = status;
    }
}
