namespace Game;

/// <summary>Teaches a button the first time that the player walks into the tutorial zone of its id.</summary>
public sealed class ButtonTutorial : Component
{
    internal string id = "";
    internal Button attackButton = null!;
    internal Canvas canvas = null!;

    /// <summary>The button's key, which ends the lesson as well as a click does.</summary>
    internal Key key;

    public bool IsDone
    {
        get => PlayerPrefsExtension.GetBool(DoneKey, false);
        private set => PlayerPrefsExtension.SetBool(DoneKey, value);
    }

    private string DoneKey => "tutorial_done_" + id;

    public void Teach() => QelEManager.Ins.ShowClickTutorial(canvas, attackButton, Finish);

    protected override void OnStart() => TutorialZone.OnTutorialStart += OnTutorialStart;

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(key) && !IsDone)
            canvas.SceneObject.GetInChildren<ClickTutorial>()?.FinishTutorial();
    }

    private void OnTutorialStart(string zone)
    {
        if (zone == id && !IsDone)
            Teach();
    }

    private void Finish()
    {
        IsDone = true;

        // The press itself fell into the pause, where the player ignores it.
        if (attackButton.IsLive)
            GameplayManagerZid.Ins.Player.SpinAttack();
    }
}
