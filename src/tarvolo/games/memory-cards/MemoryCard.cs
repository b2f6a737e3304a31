/*
 * Keeps a card's state and picture id, hands touches to the game logic and starts the look's
 * animations. Init must follow Build before a touch or a hover, as both reach for the logic. The
 * logic decides whether a touch counts, and calls back Open, Close or CollectAndHide.
 */
namespace Tarvolo.Games.MemoryCards;

/// <summary>One card. Its node stays in its place on the board and takes the touches; only the look moves.</summary>
internal sealed class MemoryCard(HitArea area, CardLook look) : Component
{
    /// <summary>Before a board scales it.</summary>
    public static readonly Vector2 Size = new(4f, 4.4f);

    private MemoryCardsGameCoreLogic _logic = null!;

    public enum CardState { Closed, Opened, Hidden }

    public CardState State { get; private set; }
    public int ImageIndex { get; private set; }
    public CardLook Look => look;

    public static MemoryCard Build(Node node) =>
        node.Sized(Size).Attach(new MemoryCard(node.Attach(new HitArea()), CardLook.Build(node.Add("Look"))));

    public void Init(MemoryCardsGameCoreLogic logic, int imageIndex)
    {
        (_logic, ImageIndex, State) = (logic, imageIndex, CardState.Closed);
        look.Picture = CardPictures.All[imageIndex];
    }

    /// <summary>
    /// A card is not its own partner, so turning a known card again doesn't make a pair of it.
    /// </summary>
    public bool IsPartnerOf(MemoryCard other) => other != this && other.ImageIndex == ImageIndex;

    public void Open() => Become(CardState.Opened, CardLook.OpenState);

    public void Close() => Become(CardState.Closed, CardLook.CloseState);

    public void CollectAndHide() => Become(CardState.Hidden, CardLook.CollectState);

    protected override void OnCreated() => area.Down += _ => _logic.ReactOnCardClick(this, isThisBotAction: false);

    protected override void OnUpdate() => look.IsInviting = area.IsHovered && State == CardState.Closed && _logic.AwaitsTouch;

    private void Become(CardState state, string animation)
    {
        // Changes at once, while the animation still runs, so a second touch is refused.
        State = state;
        look.Play(animation);
    }
}
