/// <summary>A bare skeleton outside any scene, to find out where a pose puts the body and the ball.</summary>
internal sealed class Mannequin
{
    private readonly Node _body = new("Mannequin");
    private readonly AthleteRig _rig;
    private readonly Animator _animator;
    private readonly Node _heldBall;

    public Mannequin(AthleteMotionLibrary motions)
    {
        _rig = AthleteRig.BuildUnder(_body);
        (_animator, _heldBall) = AthleteAnimators.AnimateBody(motions, _body, _rig);
    }

    public bool Knows(string state) => _animator.Controller.HasState(state);

    public (Vector3 Middle, Vector3 Ball) Posed(PreviewScenarioCharacterConfig player)
    {
        (_body.LocalPosition, _body.LocalAngles) = (player.Pos, player.Rot);
        _animator.Play(player.AnimationName, player.NormalizedTime);
        _animator.Advance(0f);
        return (_rig[AthleteBone.Spine].Position, _heldBall.Position);
    }
}
