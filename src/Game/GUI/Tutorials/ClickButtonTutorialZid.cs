namespace Game;

/// <summary>A hint that stays on a button until that has been clicked once, in any run.</summary>
public sealed class ClickButtonTutorialZid : Component
{
    internal Button button = null!;
    internal string id = "";

    public bool isClicked
    {
        get => PlayerPrefsExtension.GetBool(ClickedKey, false);
        private set => PlayerPrefsExtension.SetBool(ClickedKey, value);
    }

    private string ClickedKey => "is_clicked_button_" + id;

    protected override void OnStart()
    {
        button.Clicked += OnClicked;
        SceneObject.SetActive(!isClicked);
    }

    private void OnClicked()
    {
        isClicked = true;
        SceneObject.SetActive(false);
    }
}
