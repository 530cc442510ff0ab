/// <summary>The interface's colours.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x0A1230);
    public static readonly Color Navy = Color.Hex(0x1A2C66);
    public static readonly Color Orange = Color.Hex(0xFF7F1F);
}
