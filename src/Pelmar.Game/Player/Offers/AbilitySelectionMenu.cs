namespace Pelmar.Game.Player;

/// <summary>Offers three abilities that the run does not own yet.</summary>
public sealed class AbilitySelectionMenu : OfferMenu<AbilityType>
{
    public void Display() =>
        Offer(
            "AbilitySelectionMenu",
            [.. Enum.GetValues<AbilityType>().Where(ability => ability != AbilityType.none).Except(RunBuild.Abilities)]
        );

    protected override void Take(AbilityType offer) => RunBuild.Take(offer);
}
