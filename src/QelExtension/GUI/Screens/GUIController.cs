namespace QelExtension;

/// <summary>Opens and closes screens by their class. Each is made from its template once and then kept.</summary>
public sealed class GUIController : AutoInstantiateSingletonQel<GUIController>
{
    private const string LogPrefix = "[GuiController] ";

    internal bool showLog;
    internal Camera? mainCamera;
    internal string resourcePath = "GUI/";

    private readonly Dictionary<string, BaseGUI> instantiatedGUIs = [];

    /// <summary>Null when the screen has no template.</summary>
    public T? Open<T>() where T : BaseGUI
    {
        var gui = GetGUI<T>();
        gui?.Open();
        return gui;
    }

    /// <summary>Null when the screen has no template.</summary>
    public T? Close<T>() where T : BaseGUI
    {
        var gui = GetGUI<T>();
        gui?.Close();
        return gui;
    }

    /// <summary>Presses a close button that a click could reach, which is one of the screen in front. False if there is none.</summary>
    public bool PressClose()
    {
        var button = SceneObject.GetAllInChildren<BasePopupGUI>().SelectMany(popup => popup.Closers)
            .FirstOrDefault(Pointers.CanClick);
        button?.Press();
        return button is not null;
    }

    public void HideAllGUI()
    {
        // A close callback may open a screen that is not in the cache yet.
        foreach (var gui in instantiatedGUIs.Values.Where(gui => gui.Exists()).ToList())
            gui.Close();
    }

    public T? GetGUI<T>() where T : BaseGUI => GetGUI<T>(GetSubPath<T>(), typeof(T).Name);

    public T? GetGUI<T>(string subPath, string guiName) where T : BaseGUI
    {
        if (instantiatedGUIs.GetValueOrDefault(guiName) is T cached && cached.Exists())
            return cached;

        if (Assets.Load<T>(resourcePath + subPath + guiName) is not { } template)
        {
            LogError($"Cant find {guiName}. Please check path and prefab name to instantiate this GUI.");
            return null;
        }

        LogInfor($"Instantiated GUI: {guiName}");
        var gui = Template.Copy(template, Transform);
        gui.SceneObject.Name = guiName;
        gui.MainCanvas?.Camera = mainCamera;
        instantiatedGUIs[guiName] = gui;
        return gui;
    }

    public string GetSubPath<T>() =>
        (Attribute.GetCustomAttribute(typeof(T), typeof(GUISubPathAttribute)) as GUISubPathAttribute)?.Path ?? "";

    public void LogInfor(string content)
    {
        if (showLog)
            Log.Info(LogPrefix + content);
    }

    public void LogError(string content) => Log.Error(LogPrefix + content);
}
