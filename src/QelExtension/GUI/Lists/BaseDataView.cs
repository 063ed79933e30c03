/*
 * Fills a row's labels and picture from its record each time SetData runs, on top of the index and
 * record that the base keeps.
 */
namespace QelExtension;

/// <summary>A row that shows a record's name, description and picture.</summary>
public class BaseDataView<T> : ItemView<T> where T : BaseData
{
    internal Label nameText = null!;
    internal Label descriptionText = null!;
    internal Image avatarImage = null!;
    internal bool setNativeSizeAvatar;

    public override void SetData(T data, int index)
    {
        base.SetData(data, index);
        (nameText.Text, descriptionText.Text, avatarImage.Sprite) = (data.Name, data.Description, data.Avatar);
        // Follows the sprite assignment, because the native size is that of the current sprite.
        if (setNativeSizeAvatar)
            avatarImage.SetNativeSize();
    }
}
