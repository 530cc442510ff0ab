/// <summary>Marks the root of the cutscenes' objects.</summary>
public sealed class CutScenePressetsConfig : Component;
