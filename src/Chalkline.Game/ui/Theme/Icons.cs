/// <summary>The pictures in <c>content/pictures/icons</c>. Each is square and carries its own outline.</summary>
public static class Icons
{
    public static Sprite Coin => Load("coin");
    public static Sprite Energy => Load("energy");
    public static Sprite Star => Load("star");
    public static Sprite StarEmpty => Load("star-empty");
    public static Sprite Trophy => Load("trophy");
    public static Sprite Ball => Load("ball");
    public static Sprite Hoop => Load("hoop");
    public static Sprite Target => Load("target");
    public static Sprite Flame => Load("flame");
    public static Sprite Clock => Load("clock");
    public static Sprite Lock => Load("lock");
    public static Sprite Video => Load("video");
    public static Sprite NoConnection => Load("no-connection");
    public static Sprite Attention => Load("attention");

    public static Sprite Gear => Load("gear");
    public static Sprite Home => Load("home");
    public static Sprite Close => Load("close");
    public static Sprite Check => Load("check");
    public static Sprite Plus => Load("plus");
    public static Sprite Play => Load("play");
    public static Sprite Restart => Load("restart");
    public static Sprite Rewind => Load("rewind");
    public static Sprite Sound => Load("sound");
    public static Sprite Music => Load("music");
    public static Sprite Vibration => Load("vibration");
    public static Sprite ArrowLeft => Load("arrow-left");
    public static Sprite ArrowRight => Load("arrow-right");
    public static Sprite ArrowDown => Load("arrow-down");

    public static Sprite TabStore => Load("tab-store");
    public static Sprite TabPlayer => Load("tab-player");
    public static Sprite TabCelebrities => Load("tab-celebrities");

    /// <summary>Shown by <see cref="PointingHand"/>, which knows where its fingertip is.</summary>
    public static Sprite Hand => Load("hand");

    // Painting starts when a template asks, so that a pop-up built at start-up has its pictures when it first opens.
    private static Sprite Load(string name)
    {
        var icon = Sprites.Load($"icons/{name}", pixels: 384);
        icon.Texture.Prepare();
        return icon;
    }
}
