/// <summary>A measure that changes along a shape: straight lines between keys, level beyond the first and the last.</summary>
public sealed class Profile(params (float At, float Value)[] keys)
{
    public float this[float at]
    {
        get
        {
            var next = 1;
            while (next < keys.Length - 1 && keys[next].At < at)
                next++;
            return Maths.Lerp(keys[next - 1].Value, keys[next].Value, Maths.InverseLerp(keys[next - 1].At, keys[next].At, at));
        }
    }
}
