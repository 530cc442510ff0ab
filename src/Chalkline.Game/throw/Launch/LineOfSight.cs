/// <summary>What the player sees at a world point.</summary>
public static class LineOfSight
{
    extension(Camera camera)
    {
        public Ray RayThrough(Vector3 point) => new(camera.Node.Position, point - camera.Node.Position);

        /// <summary>The first thing of a layer on the line of sight through a point, before or behind it.</summary>
        public RayHit? FirstHitThrough(Vector3 point, int layer) =>
            PhysicsWorld.Current.Raycast(camera.RayThrough(point), LayerMask.Of(layer), out var hit) ? hit : null;

        /// <summary>Whether a point is in the picture: in front of the camera and inside the screen.</summary>
        public bool Shows(Vector3 point) => camera.WorldToScreen(point) is { Z: > 0f } seen && Screen.Area.Contains(seen.XY);
    }
}
