namespace Chalkline.Engine.Animation;

public enum AnimatorParameterType { Float, Bool }

/// <summary>A value that code sets and that transitions and blend trees read.</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type);
