/*
 * Carries paint for each corner, so one face can fade between tones.
 */
namespace Orvane.Content.Models.Kit;

internal readonly record struct Corner(Vector3 Position, Paint Paint);
