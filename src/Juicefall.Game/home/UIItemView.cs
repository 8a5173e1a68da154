/*
 * Shows one reward on a prebuilt view by switching its parts on and off and filling those its type
 * needs. SetData is the entry point: it stores a copy of the item, hides the five widgets, then
 * the currency or artifact branch turns its own back on through Picture and ShowNumber. The widget
 * fields must be assigned before that call, as UIItemViewTemplate does.
 */
using System.Globalization;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Core;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Data;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Home;

/// <summary>One reward: a currency with its picture, background and short amount, or an artifact with its icon and count.</summary>
public sealed class UIItemView : Behaviour
{
    public const string TemplatePath = "Prefabs/UI/UIItemView";

    public Image iconCurrency = null!;
    public Label textNumber = null!;
    public Label textLevelArtifact = null!;
    public Image iconArtifact = null!;
    public Image backgroundResource = null!;

    /// <summary>A copy of the item shown.</summary>
    public Item item = new();

    public void SetData(Item shown)
    {
        item = new Item(shown);
        // Hiding everything first lets the same view be filled again with another type without the
        // earlier parts still showing; a type with no case below leaves it blank.
        iconCurrency.SceneObject.SetActive(false);
        textNumber.SceneObject.SetActive(false);
        textLevelArtifact.SceneObject.SetActive(false);
        iconArtifact.SceneObject.SetActive(false);
        backgroundResource.SceneObject.SetActive(false);
        var pictures = LoadResourcesController.Instance;
        switch (item.type)
        {
            case TypeResources.Resources:
                Picture(iconCurrency, pictures.GetSpriteCurrency(item.id.ToString(CultureInfo.InvariantCulture)));
                backgroundResource.SceneObject.SetActive(true);
                ShowNumber(UtilityGame.ConvertKMT(item.value));
                break;
            case TypeResources.Artifact:
                // The level it is at now: a reward's fragments are the player's by the time it is shown.
                textLevelArtifact.Text = UtilityGame.Format("Lv.{0}", GameManager.Instance?.GetLevelArtifact(item.id) ?? 0);
                textLevelArtifact.SceneObject.SetActive(true);
                Picture(iconArtifact, pictures.GetSpriteArtifact(UtilityGame.Format("Artifact{0}", item.id)));
                // The count is written out in full, so a value of 3 reads x3, while currency
                // amounts go through ConvertKMT.
                ShowNumber(UtilityGame.Format("x{0}", item.value));
                break;
        }
    }

    /// <summary>
    /// The object is activated even when the sprite is null.
    /// </summary>
    static void Picture(Image image, Juicefall.Engine.Rendering.Sprite? sprite)
    {
        BakedPicture.Show(image, sprite);
        image.SceneObject.SetActive(true);
    }

    void ShowNumber(string text)
    {
        textNumber.Text = text;
        textNumber.SceneObject.SetActive(true);
    }
}
