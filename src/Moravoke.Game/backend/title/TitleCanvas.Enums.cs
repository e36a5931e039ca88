/*
 * Numbers the four consents from 0, so NumOf equals 4.
 */
namespace Moravoke.Game;

public partial class TitleCanvas
{
    public enum Terms { Terms, Policy, Notification, NightNotification, NumOf }
}
