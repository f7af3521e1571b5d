namespace Quenlos.Core;

/// <summary>A switch that restocks the kitchen and brings in a season. The switches share the sounds of the board they sit on.</summary>
public sealed class SeasonChangerItem : RestockButton
{
    public required GameSeason season;

    public override void Interact()
    {
        if (IsInGame && season is GameSeason.Normal or GameSeason.Halloween or GameSeason.Christmas)
        {
            base.Interact();
            ChangeSeason();
        }
    }

    public void ChangeSeason()
    {
        GameManager.ChangeGameSeason(season);
        if (season is GameSeason.Christmas or GameSeason.Halloween)
        {
            audioPlayer.PlaySoundOneShot(season == GameSeason.Christmas ? SoundId.ChristmasBells : SoundId.WolfHowl);
        }
    }

    protected override void OnFirstFrame()
    {
        audiosources = Node.Parent!.GetAll<AudioSource>();
        audioPlayer = Node.Parent.Add<AudioPlayer>();
    }
}
