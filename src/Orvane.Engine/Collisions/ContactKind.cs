/*
 * Labels the events Contacts queues by comparing a trigger's touches between steps.
 */
namespace Orvane.Engine.Collisions;

internal enum ContactKind
{
    Enter,
    Stay,
    Exit,
}
