namespace Velmora;

/// <summary>
/// A club as the screens between the matches name it: its display name and the names of its logos.
/// A club the sheet or the clubs' configuration left out is named by its identifier and gets the
/// picture name the art would give it, so a gap in the content costs a picture, not the screen.
/// </summary>
public sealed record ClubBadge(ClubInstance.ClubName Id, string Name, string Logo, string LogoBW)
{
    public static ClubBadge Of(ClubInstance.ClubName id)
    {
        var name = ClubInstance.ClubInstances.TryGetValue(id, out var club) ? club.DisplayName : id.ToString();
        var config = ClubInstancesConfig.Current?.Clubs.FirstOrDefault(c => c.ID == id);
        var fallback = id.ToString().ToLowerInvariant();
        return new ClubBadge(id, name,
            string.IsNullOrEmpty(config?.Logo) ? "logo_" + fallback : config.Logo,
            string.IsNullOrEmpty(config?.LogoBW) ? "logo_bw_" + fallback : config.LogoBW);
    }

    public bool IsPlayers => Id == ClubInstance.ClubName.Calchester_Assembled;
}
