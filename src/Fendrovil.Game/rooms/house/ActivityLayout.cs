using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Rooms;

/// <summary>The controls along the top of an activity room, which stand where the house has its own.</summary>
public static class ActivityLayout
{
    public const float TopY = 4.47f;

    private const float CounterX = -0.02f;
    private const float CounterCoinX = -0.77f;
    private const float PhotoY = 3.63f;

    extension(SceneObject panel)
    {
        public void AddWayOut(string name) => panel.AddRightEdge().AddCloseButton(name, -HudBuilder.ColumnInset, TopY);

        public void AddPhotoButton() => panel.AddRightEdge().AddRoundButton(
            HouseRoom.PhotoButton, Sprite.Load("pet/icon-photo"), Ramp.Violet, -HudBuilder.ColumnInset, PhotoY);

        /// <summary>For a room that does without the house's shared interface.</summary>
        public void AddCoinCounter() => CoinsHolderDugme.AddTo(panel, CounterX, TopY);

        public CoinReward AddCoinReward() => CoinReward.AddTo(panel, CounterCoinX, TopY);
    }
}
