/*
 * Chooses the shape Tone computes; Square is its default arm.
 */
namespace Orvane.Content.Sounds.Kit;

public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
}
