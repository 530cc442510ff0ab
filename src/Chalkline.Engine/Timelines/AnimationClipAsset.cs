namespace Chalkline.Engine.Timelines;

/// <summary>Plays a state on an actor. The timeline advances the actor's animator, so that has to be disabled.</summary>
/// <param name="Fade">Seconds to blend in from the clip before; 0 cuts.</param>
/// <param name="StartAt">Where in the state a cut begins, from 0 to 1.</param>
public sealed record AnimationClipAsset(string Actor, string State, float Fade = 0f, float StartAt = 0f, float Speed = 1f) : IClipAsset
{
    public ClipBehaviour CreateBehaviour(Node stage) => new Behaviour(
        this, stage.Require(Actor).Get<Animator>() ?? throw new InvalidOperationException($"{Actor} has no animator."));

    private sealed class Behaviour(AnimationClipAsset asset, Animator animator) : ClipBehaviour
    {
        private float _played;

        public override void Enter()
        {
            animator.Speed = asset.Speed;
            if (asset.Fade > 0f)
                animator.CrossFade(asset.State, asset.Fade);
            else
                animator.Play(asset.State, asset.StartAt);
        }

        public override void Evaluate(float time, float duration)
        {
            animator.Advance(time - _played);
            _played = time;
        }
    }
}
