/// <summary>Puts an animator back as it was made.</summary>
public static class AnimatorExtensions
{
    private const int ExpectedParameters = 64;

    public static void ResetAllAnimatorParameters(this Animator? animator)
    {
        // The count decides only the warning; the reset below runs whatever it is. A null animator
        // makes the comparison false, so nothing is logged.
        if (animator?.Parameters.Count > ExpectedParameters)
            Log.Warning($"Animator has more parameters than _cachedNames array can hold ({ExpectedParameters}). Consider increasing size.");
        animator?.ResetParameters();
    }
}
