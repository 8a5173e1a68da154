using Juicefall.Engine.Scenes;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Home.Quests;

/// <summary>A row's reward: the shared reward view with a tick over it once the reward has been taken.</summary>
public sealed class UIItemQuestView : Behaviour
{
    public UIItemView itemView = null!;
    public SceneObject tick = null!;

    public void SetData(Item reward, bool claimed)
    {
        itemView.SetData(reward);
        tick.SetActive(claimed);
    }
}
