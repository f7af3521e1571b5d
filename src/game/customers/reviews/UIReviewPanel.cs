/*
 * Shows a finished visit as a review. DisplayReview works out an exact score, and Show gets Fill
 * as the step that writes the name, verdict, picture and score and starts the star animation. Fill
 * also stores LastShownStars, which the opening sound reads, and checks achievements at the
 * highest star count. Listeners of callbackOnReviewPopUp hear true when a review opens and false
 * when it closes. OnCreate has to run before a review is filled, as it collects the star nodes and
 * the canvas.
 */
namespace Quenlos.Customers;

/// <summary>The review that a customer leaves behind: its name and picture, the stars and the written verdict.</summary>
public sealed class UIReviewPanel : Popup
{
    private const float LastStarScale = 1.25f;
    private const float LastStarSeconds = 0.16f;
    private const float StarSeconds = 0.08f;
    private const float EmptySlotScale = 0.66f;

    private static readonly Color[] iconColors =
    [
        Color.Hex(0xF67279), Color.Hex(0xFDBD5C), Color.Hex(0x6A7174), Color.Hex(0x27CD7F),
        Color.Hex(0xA36AFC), Color.Hex(0xD09275), Color.Hex(0xC03F59),
    ];

    public static UIReviewPanel instance = null!;

    public required Image customerAvatar;
    public required TextController usernameText;
    public required TextController reviewText;
    public required TextController globalScoreText;
    public required Node headerStarsParent;
    public required Node shadedStarsParent;
    public required Sprite starIcon;
    public required Sprite toothpickIcon;

    private Canvas canvas = null!;
    private Image[] headerStars = [];
    private Node[] shadedStars = [];
    private Sequence? headerStarsSeq;

    public event Action<bool>? callbackOnReviewPopUp;

    public bool isReviewOnScreen => IsOnScreen;

    public int LastShownStars { get; private set; }

    public Image reviewBg => backdrop;

    protected override bool CanShow => true;

    /// <summary>
    /// Rounds up what is left after the penalty: an exact score of 3.2 becomes 4 stars, and 0 stays
    /// 0.
    /// </summary>
    public static int CalculateRoundedReviewScore(float remainingTime, BadReviewManager badReviews) =>
        Stars.Shown(Stars.Exact(remainingTime, badReviews.GetStarSustractionOnDelivery()));

    public void DisplayReview(CustomerController customer, float remainingTime, BadReviewManager badReviews)
    {
        var score = Stars.Exact(remainingTime, badReviews.GetStarSustractionOnDelivery());
        // Show and Hide report whether they took effect, so listeners get no event, and no score
        // is uploaded, for a call that changed nothing.
        if (Show(PressCloseReviewPanel, () => Fill(customer, score, remainingTime, badReviews)))
        {
            callbackOnReviewPopUp?.Invoke(true);
            // The upload takes the exact score in hundredths, not the rounded stars: 4.5 is sent
            // as 450 although the panel shows 5.
            DatabaseManager.UploadBurgerScore(customer.customerGamemode, (int)(score * 100), "Bot", customer.Outfit, customer.orderSize);
        }
    }

    public void PressCloseReviewPanel()
    {
        if (Hide())
        {
            callbackOnReviewPopUp?.Invoke(false);
        }
    }

    /// <summary>
    /// The value climbs by 0.05 a star, from 0.8 at one star to 1.0 at five; no stars give 0.75.
    /// </summary>
    protected override void PlayOpenSound() => AudioPlayer.PlayGlobalSound(SoundId.PopOn, 0.8f + 0.05f * (LastShownStars - 1));

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
        // Inactive stars are included because DisplayHeaderStars switches unearned ones off. The
        // two arrays are paired by index, so there must be at least as many shaded nodes as header
        // images.
        headerStars = headerStarsParent.GetAllInChildren<Image>(includeInactive: true);
        shadedStars = [.. shadedStarsParent.Children];
        canvas = Node.Require<Canvas>();
        // Sets the canvas camera now, as the event reports only later changes.
        OnActiveCameraChange(Camera.Main);
    }

    protected override void OnFirstFrame() => MultiCam.instance?.callbackActiveCameraChange += OnActiveCameraChange;

    // Unlike other popups, a review stays up in the windowed view.
    protected override void Tick()
    {
    }

    protected override void OnRemove()
    {
        base.OnRemove();
        // Ends the subscription made in OnFirstFrame, so a removed panel is no longer called on a
        // camera change.
        MultiCam.instance?.callbackActiveCameraChange -= OnActiveCameraChange;
    }

    private void OnActiveCameraChange(Camera? camera) => canvas.Camera = GameManager.windowStatus == WindowStatus.InGame ? null : camera;

    private void Fill(CustomerController customer, float score, float remainingTime, BadReviewManager badReviews)
    {
        var stars = LastShownStars = Stars.Shown(score);
        usernameText.SetGlobalText(customer.customerName.CapitalizarInicial());
        reviewText.SetGlobalText(customer.customerGamemode == Gamemode.Tutorial
            ? badReviews.GetFormattedReviewForTutorial(customer.Outfit, stars, remainingTime)
            : badReviews.GetFormattedReview(customer.Outfit, stars, remainingTime));
        customerAvatar.Sprite = customer.customerDataScriptable.avatarIcons.GetRandomItem();
        customerAvatar.Color = iconColors.GetRandomItem();
        globalScoreText.SetGlobalText(DatabaseManager.GetReviewScoreString(customer.customerGamemode, score));
        // Rounding up means that any score above 4 counts as five stars here, such as 4.1.
        if (stars == Stars.Most)
        {
            ReviewAchievements.Check5StarsAchievement(customer);
            ReviewAchievements.Check5StarsSpecialCustomerAchievement(customer);
            ReviewAchievements.CountNormal5StarBurgersForAchievement(customer);
        }

        DisplayHeaderStars(stars, badReviews.toothpickSolvedAnything);
    }

    private void DisplayHeaderStars(int stars, bool toothpickSolvedAnything)
    {
        // An earlier sequence still running would go on scaling the same stars, so it ends before
        // they are reset.
        headerStarsSeq?.Kill();
        headerStarsSeq = Tween.Sequence(this);
        for (var i = 0; i < headerStars.Length; i++)
        {
            // With 3 stars, indices 0 to 2 are earned and index 2 is the last. With 0 stars
            // nothing is earned and no index matches -1, so the sequence stays empty.
            var (star, isEarned, isLast) = (headerStars[i], i < stars, i == stars - 1);
            star.Node.Active = isEarned;
            star.Node.LocalScale = Vector3.Zero;
            star.Sprite = isLast && toothpickSolvedAnything ? toothpickIcon : starIcon;
            shadedStars[i].LocalScale = new Vector3(isEarned ? 0 : EmptySlotScale);
            if (isEarned)
            {
                // Appended steps run one after another from zero scale, so 3 stars take 0.08 +
                // 0.08 + 0.16 = 0.32 seconds.
                headerStarsSeq.Append(
                    isLast ? star.Node.ScaleTo(LastStarScale, LastStarSeconds).Eased(Ease.OutBack) : star.Node.ScaleTo(1, StarSeconds));
            }
        }
    }
}
