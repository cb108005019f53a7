/*
 * Selects the colour shade, caption and font size of a drawn view.
 */
namespace Stovetop.Game.Monetization.Sim;

public enum TestAdViewKind
{
    Banner,
    MRec,
}
