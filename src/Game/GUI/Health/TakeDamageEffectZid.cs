namespace Game;

/// <summary>The red flash of a hit. A new hit carries on from however red the screen is.</summary>
public sealed class TakeDamageEffectZid : Component
{
    internal Image effectImage = null!;
    internal float timeAppear;
    internal float timeStay;
    internal float timeDisapear;

    private Tween? tween;

    public void Play()
    {
        tween?.Kill();
        tween = effectImage.TweenFade(1, timeAppear).OnComplete(Stay);

        void Stay() => tween = Tween.RealDelay(this, timeStay, () => tween = effectImage.TweenFade(0, timeDisapear));
    }

    protected override void OnStart() => effectImage.Color = effectImage.Color with { A = 0 };

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.L))
            Play();
    }
}
