/*
 * Builds the settings popup, a smaller one for the camera alone, and the question before a
 * restart. The first two are stacked from numbered rows: Row draws the strip with its icon and
 * name, Switch and Slider put a control at its right end, and CameraSliders fills two rows at
 * once, so both popups can use it.
 */
namespace Content;

/// <summary>The settings, and the question before a restart.</summary>
public static class SettingsPopups
{
    private const float Width = 620;
    private const float FirstRow = 80;
    /// <summary>
    /// Row n starts at 80 + 68 * n and is 60 high, which leaves 8 between rows. In Settings the
    /// last, row 4, ends at 412, and the buttons start at 440, so a sixth row needs a taller popup.
    /// </summary>
    private const float RowPitch = 68;

    public static SettingGUIZid Settings()
    {
        var popup = new Popup("Settings", Width, 560);
        var panel = popup.Panel;
        Switch(panel, 0, "Sound", Icons.Sound).With(new AudioToggle { mixerType = AudioMixerGroupType.SFX });
        Switch(panel, 1, "Music", Icons.Music).With(new AudioToggle { mixerType = AudioMixerGroupType.BgMusic });
        Switch(panel, 2, "Vibration", Icons.Vibration).With(new VibrateToggler());
        CameraSliders(panel, 3);
        // Restart leads to the popup below, where "Keep playing" has this same place and size.
        // Move the two together.
        return popup.For(new SettingGUIZid
        {
            restartButton = panel.Button("Restart", Hues.Red, At.Bottom(-136, 46, 260, 74), Icons.Replay),
            closeButtons = [panel.Button("Resume", Hues.Green, At.Bottom(136, 46, 260, 74), Icons.Play), popup.CloseButton()],
        });
    }

    public static CameraSettingGUIZid Camera()
    {
        var popup = new Popup("Camera", Width, 260);
        // The rows start at 0 here, as there are no switches above. The second ends at 208 of the
        // 260.
        CameraSliders(popup.Panel, 0);
        return popup.For(new CameraSettingGUIZid { closeButtons = [popup.CloseButton()] });
    }

    public static RestartGameGUIP Restart()
    {
        var popup = new Popup("Start over?", Width, 440, Hues.Red);
        var panel = popup.Panel;
        panel.Moving(Motions.Pulse, At.Top(0, 76, 120)).Picture(Icons.Warning, At.Fill());
        panel.Label("Your progress and coins will be erased.", Types.Strong, At.Top(0, 208, 530, 38));
        panel.Label("You keep the skins that you own.", Types.Body, At.Top(0, 250, 530, 32));

        // Not where the button that leads here lies, or a double click could erase everything.
        return popup.For(new RestartGameGUIP
        {
            closeButtons = [panel.Button("Keep playing", Hues.Green, At.Bottom(-136, 46, 260, 74)), popup.CloseButton()],
            restartGameButton = panel.Button("Start over", Hues.Red, At.Bottom(136, 46, 260, 74)),
        });
    }

    /// <summary>
    /// This takes the given row and the one after it, so a caller must leave both free.
    /// </summary>
    private static void CameraSliders(RectTransform panel, int row) => panel.With(new SettingGroupZid
    {
        fovSetting = Slider(panel, row, "Field of view", Icons.Eye),
        sensitiveSetting = Slider(panel, row + 1, "Sensitivity", Icons.Mouse),
    });

    private static ToggleButton Switch(RectTransform panel, int row, string name, Sprite icon) =>
        Row(panel, row, name, icon).Toggle(name, At.Right(12, 0, 92, 52));

    private static Slider Slider(RectTransform panel, int row, string name, Sprite icon) =>
        Row(panel, row, name, icon).Slider(name, At.Right(10, 0, 270, 44));

    /// <summary>
    /// The strip is 532 wide. The name ends at 248 and the slider, 270 wide and 10 from the right,
    /// starts at 252, so neither can grow without a wider popup.
    /// </summary>
    private static Image Row(RectTransform panel, int row, string name, Sprite icon)
    {
        var strip = panel.Rounded(At.Top(0, FirstRow + row * RowPitch, Width - 88, RowPitch - 8), Hues.Well, radius: 18);
        strip.Picture(icon, At.Left(14, 0, 44));
        strip.Label(name, Types.Strong.Left() with { Size = 24 }, At.Left(72, 0, 176, 36));
        return strip;
    }
}
