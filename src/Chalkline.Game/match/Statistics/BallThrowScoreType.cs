/// <summary>How a shot went in.</summary>
public enum BallThrowScoreType
{
    None,
    BankShot,
    RimSpin,
    SuccessShot,
}
