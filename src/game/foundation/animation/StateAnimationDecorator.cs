/*
 * Starts or freezes animator states, always from their first frame. Each start goes through Play,
 * which hands the animation to AnimationManager; its script then stops the animator at the end
 * point and resolves the promise. Starting or freezing rejects the promise of the animation
 * tracked before.
 */
namespace Game.Foundation;

/// <summary>Plays the states of an object's <see cref="Animator"/> and tells when they end.</summary>
public class StateAnimationDecorator(AccessibleGO go) : IAnimationDecorator
{
    /// <summary>
    /// StatePlayingAnimation takes 0 or less as no limit, so such a promise does not resolve by
    /// reaching an end.
    /// </summary>
    private const int Endless = -1;

    private readonly Animator _animator = go.SceneNode.Require<Animator>();

    public PlayingAnimation GotoAndPlay(string animation, int loops = 1) =>
        GotoAndPlay(animation, Animator.AnyLayer, loops);

    public PlayingAnimation GotoAndPlay(string animation, string layerName, int loops = 1) =>
        GotoAndPlay(animation, _animator.IndexOfLayer(layerName), loops);

    public PlayingAnimation GotoAndPlay(string animation, int layer, int loops) =>
        Play(new StatePlayingAnimation(_animator, loops, animation), layer);

    public PlayingAnimation GotoAndPlay4Ever(string animation) => GotoAndPlay(animation, Endless);

    public PlayingAnimation GotoAndPlay4Ever(string animation, string layerName) =>
        GotoAndPlay(animation, layerName, Endless);

    /// <summary>
    /// A value of 50 stops halfway through the state. At 100 the single loop sets the end instead.
    /// </summary>
    public PlayingAnimation GotoAndPlayUntilPercentage(string animation, float percentaje) =>
        Play(new StatePlayingAnimation(_animator, loops: 1, animation, percentaje), Animator.AnyLayer);

    public void GotoAndStop(string animation) => GotoAndStop(animation, Animator.AnyLayer);

    public void GotoAndStop(string animation, string layerName) =>
        GotoAndStop(animation, _animator.IndexOfLayer(layerName));

    public void GotoAndStop(string animation, int layer)
    {
        _animator.Speed = 0;
        // A frozen state never reaches its end point, so the promise still waiting for it is
        // rejected here.
        AnimationManager.UnTrackIfExists(_animator);
        _animator.Play(animation, layer, normalizedTime: 0);
    }

    /// <summary>In seconds.</summary>
    public float AnimationLength(string name) => ClipNamed(name).Length;

    public bool HasAnimation(string name) => _animator.HasState(name, layer: 0);

    public ClipEvent? GetEvent(string animationName, string eventName) =>
        ClipNamed(animationName).Events.Find(clipEvent => clipEvent.Call == eventName);

    private StatePlayingAnimation Play(StatePlayingAnimation playing, int layer)
    {
        // A finished or frozen animation leaves the speed at 0, and the new one would stand still
        // without this.
        _animator.Speed = 1;
        _animator.Play(playing.Animation, layer, normalizedTime: 0);
        AnimationManager.AddNewAnimation(playing);
        return playing;
    }

    /// <summary>
    /// Looks among the clips by clip name, whereas HasAnimation asks for a state on layer 0.
    /// </summary>
    private Clip ClipNamed(string name) =>
        _animator.Clips.Find(clip => clip.Name == name) ??
        throw new ArgumentException($"\"{go.name}\" has no animation \"{name}\"", nameof(name));
}
