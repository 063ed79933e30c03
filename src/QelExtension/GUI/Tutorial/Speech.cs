namespace QelExtension;

/// <summary>Types out the lines of a conversation in a bubble. A click finishes a line, or moves on from a finished one.</summary>
public sealed class Speech : Component
{
    internal Button mainButton = null!;
    internal Label speechText = null!;

    /// <summary>Seconds for each character.</summary>
    internal float timeDoText;

    /// <summary>Seconds that a finished line stays.</summary>
    internal float maxTimeWait = 1;

    private List<string> conversationContents = [];
    private int conversationIndex;
    private Action? onFinishConversation;
    private Tween? textingTween;
    private bool isTexting;
    private float timeFinish;

    /// <summary>An underscore in a line breaks it.</summary>
    public void StartConversation(List<string> contents, Action? finish)
    {
        (conversationContents, conversationIndex, onFinishConversation) = (contents, -1, finish);
        SceneObject.SetActive(true);
        NextSpeech();
    }

    public void NextSpeech()
    {
        if (++conversationIndex >= conversationContents.Count)
        {
            FinishConversation();
            return;
        }

        var line = conversationContents[conversationIndex].Replace('_', '\n');
        isTexting = true;
        textingTween?.Kill();
        speechText.Text = "";
        textingTween = speechText.TweenText(line, timeDoText * line.Length).Eased(Ease.Linear)
            .OnComplete(() => (isTexting, timeFinish) = (false, Time.Now));
    }

    public void OnClick()
    {
        if (isTexting)
            textingTween?.Complete();
        else
            NextSpeech();
    }

    public void FinishConversation()
    {
        onFinishConversation?.Invoke();
        SceneObject.SetActive(false);
    }

    protected override void OnStart() => mainButton.Clicked += OnClick;

    protected override void OnUpdate()
    {
        if (!isTexting && Time.Now > timeFinish + maxTimeWait)
            NextSpeech();
    }
}
