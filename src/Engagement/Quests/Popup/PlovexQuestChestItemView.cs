/*
 * Draws one chest quest as a button with the amount of its reward. BindData must run after each
 * spawn, because it supplies the quest that SetStatus and OnClick read. SetStatus derives the
 * button, the shaking, the rays and the tick from the quest's status, and runs on binding and
 * again after a click. Nothing here listens for status changes, so a quest that moves on by itself
 * is redrawn at the next binding.
 */
using Lumeric.Engine.Composition;
using Lumeric.Engine.UI;
using Lumeric.Foundation.Assets;
using Lumeric.MetaGame.Inventory;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Engagement.Quests.Popup;

public sealed record PlovexQuestChestItemModel(PlovexQuestController Quest);

/// <summary>A chest on the strip. It rattles while it can be opened, and is ticked afterwards.</summary>
public sealed class PlovexQuestChestItemView : UiComponent
{
    private readonly Button btn;
    private readonly Image img;
    private readonly Label txt;
    private readonly Image tick;
    private readonly Image rays;
    private readonly Wiggle animShake = new() { Enabled = false };

    public PlovexQuestChestItemView()
    {
        this.Sized(140).Holding(
            Sunburst(230).Tinted(Color.White).Hidden().As(out rays),
            TapArea("").As(out btn).Holding(Picture(null, 124).As(out img)),
            Picture(Icons.Coin, 40).At(-40, -80),
            Caption("", 38).Aligned(Anchor.Left).Sized(90, 48).At(31, -80).As(out txt),
            Picture(Icons.Done, 68).At(42, -26).Hidden().As(out tick));
        img.Node.Attach(animShake);
        // There is no quest to collect from until BindData has run, so the button starts out dead.
        btn.Interactable = false;
        btn.Clicked += OnClick;
    }

    public PlovexQuestChestItemModel Model { get; private set; } = null!;

    [Inject] private IGameAssets GameAssets { get; set; } = null!;

    public void BindData(PlovexQuestChestItemModel model)
    {
        Model = model;
        SetStatus();

        // Only the first reward is drawn, and a row with an empty reward list throws here.
        var reward = model.Quest.Record.Rewards[0];
        img.Sprite = GameAssets.ForceLoadAsset<Sprite>(reward.Image);
        txt.Text = reward.Value.ToString();

        // The pool keeps an item's size and depth in the world, whatever its new parent's.
        Node.LocalPosition = Node.LocalPosition with { Z = 0 };
        Node.LocalScale = Vector3.One;
    }

    public void SetStatus()
    {
        // The match is exact: a quest completed but not yet shown (1 + 4 = 5) differs from
        // NotCollected (1 + 2 + 4 = 7) and stays shut.
        var isClaimable = Model.Quest.Status == QuestStatus.NotCollected;
        btn.Interactable = isClaimable;
        animShake.Enabled = isClaimable;
        rays.Node.SetActive(isClaimable);
        tick.Node.SetActive(Model.Quest.Status == QuestStatus.All);
    }

    public void OnClick()
    {
        // The collection is not awaited, so SetStatus draws the status as it stands when the call
        // returns its task.
        Model.Quest.CollectReward(RectNode).Forget();
        SetStatus();
    }
}
