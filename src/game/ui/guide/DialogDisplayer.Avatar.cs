/*
 * Picks the guide's face for a line in two steps: GetTailoEmotion maps the dialogue id to an
 * emotion, and SetDialogAvatar puts that emotion's sprite on the avatar image. Both steps have a
 * fallback, so an unlisted value still gives a face. Lines without an id skip the first step and
 * name their emotion directly.
 */
using static Quenlos.Core.MissionId;

namespace Quenlos.Ui;

// The face that the guide makes for each line.
public sealed partial class DialogDisplayer
{
    public required Sprite tailoIdle;
    public required Sprite tailoCool;
    public required Sprite tailoSigh;
    public required Sprite tailoThink;
    public required Sprite tailoPoint;
    public required Sprite tailoSurprise;

    /// <summary>
    /// An unlisted id gets Cool, not Idle, so a new line needs an entry only if it wants another
    /// face.
    /// </summary>
    private static TailoEmotions GetTailoEmotion(MissionId dialogId) => dialogId switch
    {
        Dialog_Presentation => TailoEmotions.Idle,
        Dialog_CheckIngredients or Dialog_PurchaseBasics or Dialog_AskFirstBurger or Dialog_DeliveredFirstBurgerWithoutPan2
            or Dialog_FirstCustomers or Dialog_GameExplanationQuality or Dialog_WaitInMinimized or Dialog_RadioExplain2 => TailoEmotions.Point,
        Dialog_OpenFreezerComplete or Dialog_DeliveredFirstBurgerWithoutPan1 or Dialog_RadioGift or Dialog_PurchaseCardAlbum
            or Dialog_PurchaseGrillTurbo or Dialog_OpenFirstCardBooster => TailoEmotions.Surprise,
        Dialog_StartFromZero or Dialog_WashDishComplete or Dialog_FirstCookedBurgerWrong or Dialog_GameExplanationTimes
            or Dialog_PurchaseWaitStand => TailoEmotions.Sigh,
        Dialog_BasicIngredients or Dialog_GameExplanationWaitings or Dialog_PurchaseBell or Dialog_PurchaseCardBooster
            or Dialog_FirstOutfitServed => TailoEmotions.Think,
        _ => TailoEmotions.Cool,
    };

    /// <summary>
    /// Idle has no arm of its own and is reached through the fallback.
    /// </summary>
    private void SetDialogAvatar(TailoEmotions emotion) => dialogAvatar.Sprite = emotion switch
    {
        TailoEmotions.Cool => tailoCool,
        TailoEmotions.Point => tailoPoint,
        TailoEmotions.Sigh => tailoSigh,
        TailoEmotions.Surprise => tailoSurprise,
        TailoEmotions.Think => tailoThink,
        _ => tailoIdle,
    };
}
