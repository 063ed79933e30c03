/*
 * Runs one routine that tweens to each colour in turn and waits for it before the next. OnCreate
 * picks the target, a sprite before an image, and the shared ID lets Stop find the tween.
 */
namespace QelExtension;

/// <summary>Takes its object's sprite or image through a list of colours, round and round.</summary>
public sealed class ColoringAnim : LoopingAnim
{
    internal float timeDo;
    internal Ease ease = Ease.InOutSine;
    internal List<Color> colors = [];

    private SpriteRenderer? spriteRenderer;
    private Image? image;
    private Tween? colorTween;

    public string ID => field ??= "ColoringAnim" + InstanceId;

    protected override bool MustStartInEnable => false;

    public override void Play()
    {
        Stop();
        Run(Cycle());
    }

    public override void Stop()
    {
        Tween.KillAll(ID);
        StopRoutines();
    }

    protected override void OnCreate()
    {
        spriteRenderer = Get<SpriteRenderer>();
        image = spriteRenderer is null ? Get<Image>() : null;
    }

    private IEnumerator<Wait> Cycle()
    {
        for (var i = 0; colors.Count > 0; i = (i + 1) % colors.Count)
        {
            colorTween = spriteRenderer?.TweenColor(colors[i], timeDo) ?? image?.TweenColor(colors[i], timeDo);
            // Without a sprite or image there is no tween to wait for; a frame's wait keeps the
            // endless loop from hanging the game.
            yield return colorTween is null ? Wait.Frame : Wait.For(colorTween.Eased(Ease.Linear).WithId(ID));
        }
    }
}
