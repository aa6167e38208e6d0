/*
 * Copies the record's values only in SetData, so a later change to the record needs another call.
 */
namespace ToteTown.Foundation.Gui;

/// <summary>Shows a record's name, description and picture.</summary>
public class BaseDataView<T> : ItemView<T> where T : BaseData
{
    public required Label nameText;
    public required Label descriptionText;
    public required Image avatarImage;
    public bool setNativeSizeAvatar;

    public override void SetData(T data, int index)
    {
        // Runs RefreshView too, before the labels and picture below have changed.
        base.SetData(data, index);
        nameText.Text = data.Name;
        descriptionText.Text = data.Description;
        avatarImage.SetSprite(data.Avatar, setNativeSizeAvatar);
    }
}
