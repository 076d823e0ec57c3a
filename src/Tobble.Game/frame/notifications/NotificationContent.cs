/*
 * Draws title and text independently, so two titles and three texts give six possible
 * notifications, and Validate requires at least one of each.
 */
namespace Tobble;

/// <summary>Titles and texts, any of which go together.</summary>
public class NotificationContent : DataAsset
{
    public string[] possibleTitles = [];
    public string[] possibleTexts = [];

    public string GetTitle() => Rng.Cosmetic.Pick(possibleTitles);

    public string GetText() => Rng.Cosmetic.Pick(possibleTexts);

    public bool Validate() => !possibleTitles.IsNullOrEmpty() && !possibleTexts.IsNullOrEmpty();
}
