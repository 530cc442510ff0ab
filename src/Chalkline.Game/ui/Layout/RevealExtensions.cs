/// <summary>The poses from which the parts of a screen grow in. Each also stops the node's own tweens.</summary>
public static class RevealExtensions
{
    extension(Node node)
    {
        /// <summary>Shrinks it to a point.</summary>
        public void Collapse() => Pose(node, Vector3.Zero);

        /// <summary>Takes its height, so that it unfolds.</summary>
        public void Flatten() => Pose(node, new(1f, 0f, 1f));

        /// <summary>Takes its width, so that it draws out like a line.</summary>
        public void Narrow() => Pose(node, new(0f, 1f, 1f));
    }

    private static void Pose(Node node, Vector3 scale)
    {
        node.StopTweens();
        node.LocalScale = scale;
    }
}
