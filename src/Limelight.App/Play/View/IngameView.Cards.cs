using Limelight.Features.Stage;

namespace Limelight.Play;

// The cards take turns in front, where they raise the score and soften misses.
public partial class IngameView
{
    const int VoicePlayStart = 1200;

    public FastArray<IngameCard?>? Cards;

    /// <summary>The order in which the cards come to the front.</summary>
    public FastValueArray<int> CardRandomList = new();

    readonly CardImageArgs frontCardImageArgs = new(), rearCardImageArgs = new(), tempCardImageArgs = new();
    bool CardAnimation;
    int CardIndexer, CardIndexerPrev;
    int cardRotationBeforeMeasure, cardRotationByMeasure;

    public int CardFrontIndex => CardIndexAfter(0);
    public int CardRearIndex => CardIndexAfter(1);
    public int CardTempIndex => CardIndexAfter(2);

    bool HasCards => Cards is not null && CardRandomList.Count > 0;

    /// <summary>
    /// Null when there are no cards or the index lies past the last one, as a comparison with null
    /// is false.
    /// </summary>
    public IngameCard? CardAt(int index) => index < Cards?.Count ? Cards[index] : null;

    /// <summary>
    /// Wraps round the order: with 4 cards and CardIndexer at 5, two turns on is place 7 % 4 = 3.
    /// An empty order gives 0.
    /// </summary>
    int CardIndexAfter(int turns) => CardRandomList.Count > 0 ? CardRandomList[(CardIndexer + turns) % CardRandomList.Count] : 0;

    void LoadCard()
    {
        var datas = IngameLoadingDatas.IsSucceed(LoadingDatas) ? LoadingDatas : null;
        if (datas is not null)
        {
            CardRandomList = datas.LoadedCardRandomList;
            Renderer.LoadCardSprites_FromLoadedData(datas.LoadedCardAtlasSprites);
            Renderer.LoadTierSprites_FromLoadedData(datas.LoadedTierAtlasSprites);
            Renderer.LoadSignSprites_FromLoadedData(datas.LoadedSignatureAtlasSprites);
        }
        else
        {
            // Sorting by random keys shuffles the indices, so each card appears once in the order.
            CardRandomList = FastValueArray<int>.Cast([.. Enumerable.Range(0, Rng.Range(3, 7)).OrderBy(_ => Rng.Value)]);
            Renderer.LoadCardSprites(CardRandomList.Count);
            Renderer.LoadTierSprites(CardRandomList.Count);
        }

        // The new array holds only nulls, but has the length of the order. SetCardInfo reads such
        // a card as one without tier or points.
        Cards = IsLogin && EnableCardData && datas is not null
            ? datas.LoadedCardList : FastArray<IngameCard?>.Cast(new IngameCard[CardRandomList.Count]);
        if (GameControl.PlayMode != GameControl.PLAYMODE_TYPE.Tutorial && !GameControl.IsMusicBattle)
            TryVoice(VoicePlayStart);
    }

    void ResetCards()
    {
        (CardAnimation, CardIndexer, CardIndexerPrev) = (false, 0, 0);
        if (!HasCards)
            return;
        ResetCardImage();
        SetCardInfo();
    }

    void UpdateCard(bool isPlaying, float measure)
    {
        if (!EnableCardAction || !EnableCardChange || !HasCards)
            return;

        // Checked before the pause test, so that a change already under way can finish while play
        // stands still.
        if (CardAnimation && Renderer.IsPlayCardChangeEnd())
        {
            CardAnimation = false;
            ResetCardImage();
        }
        if (!isPlaying)
            return;

        // Counts changes of measure, not measures: a jump across several adds just one.
        if ((int)measure != cardRotationBeforeMeasure)
            (cardRotationBeforeMeasure, cardRotationByMeasure) = ((int)measure, cardRotationByMeasure + 1);
        // With a CardRotation of 4, the eighth change gives 2, so the third card in the order
        // comes to the front.
        CardIndexer = (int)(cardRotationByMeasure / CardRotation);
        if (CardIndexer == CardIndexerPrev)
            return;

        (CardIndexerPrev, CardAnimation) = (CardIndexer, true);
        // The next note is already scored with the new card, though its image is still moving.
        SetCardInfo();
        Renderer.PlayCardChange();
    }

    void SetCardInfo()
    {
        // An absent card gives tier -1 and no points, so the values of the card before it do not
        // linger.
        var card = CardAt(CardFrontIndex);
        Score.NextCard(CardFrontIndex);
        (CurrentCardTier, ScoreData.CurrentCardPointValue, CurrentLifeGaugeCardPoint) =
            (card?.Grade ?? -1, card?.Score ?? 0, card?.Energy ?? 0);
        if (EnableCardAction)
            Renderer.SetCardTierColor(CurrentCardTier);
        if (EnableTopScore)
            ShowScore();
    }

    /// <summary>
    /// The three argument objects are filled anew for each call instead of being created again.
    /// </summary>
    void ResetCardImage() => Renderer.ResetCardImage(
        frontCardImageArgs.Set(CardFrontIndex, CardAt(CardFrontIndex)),
        rearCardImageArgs.Set(CardRearIndex, CardAt(CardRearIndex)),
        tempCardImageArgs.Set(CardTempIndex, CardAt(CardTempIndex)));
}
