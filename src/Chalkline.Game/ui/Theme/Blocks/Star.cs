/// <summary>The socket of a star, and the gold one that sits in it once it is earned.</summary>
public class Star : Icon
{
    public Star(float size = Sizes.Icon) : base(Icons.StarEmpty, size) =>
        Gold = Add(new Image(Icons.Star) { KeepsAspect = true, Active = false });

    public Image Gold { get; }

    public bool IsEarned { get => Gold.Active; set => Gold.Active = value; }
}
