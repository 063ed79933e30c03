namespace QelExtension;

/// <summary>Operations on the objects that components sit on.</summary>
public static class GameObjectExtension
{
    public static T AddUniqueComponent<T>(this SceneObject obj) where T : Component, new() => obj.Get<T>() ?? obj.Add<T>();

    public static void SetActive<T>(this IEnumerable<T> list, bool isActive) where T : Component
    {
        foreach (var element in list)
            element.SceneObject.SetActive(isActive);
    }

    /// <summary>Switches the objects on one by one, waiting after each.</summary>
    public static IEnumerator<Wait> IEActive<T>(this IEnumerable<T> list, float time) where T : Component
    {
        foreach (var element in list)
        {
            element.SceneObject.SetActive(true);
            yield return Wait.Seconds(time);
        }
    }
}
