namespace Chalkline.Engine.Animation;

/// <summary>One animator's parameter values; a bool is 0 or 1.</summary>
public sealed class AnimatorValues(AnimatorController controller)
{
    private readonly float[] _values = new float[controller.Parameters.Count];

    public float this[string name]
    {
        get => _values[controller.IndexOfParameter(name)];
        set => _values[controller.IndexOfParameter(name)] = value;
    }

    public void Reset() => Array.Clear(_values);
}
