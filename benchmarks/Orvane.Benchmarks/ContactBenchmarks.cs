/*
 * Measures the cost of one fixed physics step. Build fills the world once with 360 capsules: the
 * first 60 are wide triggers with a Sentry that counts entries, the other 300 narrow bodies with a
 * Runner that moves them. FixedStep then advances that same world, so each step starts from the
 * positions the last one left.
 */
using BenchmarkDotNet.Attributes;

namespace Orvane.Benchmarks;

/// <summary>300 moving bodies among 60 trigger volumes the size of tower ranges.</summary>
public class ContactBenchmarks
{
    [GlobalSetup]
    public void Build()
    {
        World.Reset();
        for (var i = 0; i < 360; i++)
        {
            var isRange = i < 60;
            var thing = Scene.Create("thing");
            thing.Transform.Position = new Vector3(Rng.Range(-50f, 50f), 0f, Rng.Range(-35f, 35f));
            thing.Add<CapsuleCollider>(capsule => (capsule.IsTrigger, capsule.Radius, capsule.Height) = isRange ? (true, 10f, 40f) : (false, 0.5f, 2f));
            _ = isRange ? thing.Add<Sentry>() : (Component)thing.Add<Runner>();
        }
    }

    [Benchmark]
    public void FixedStep() => World.Step(Time.FixedDelta);

    private sealed class Sentry : Component
    {
        public int Seen { get; private set; }

        protected override void OnTriggerEnter(Collider other) => Seen++;
    }

    private sealed class Runner : Component
    {
        /// <summary>
        /// Wraps x into -50 to 50, so bodies keep crossing the triggers. From 49.98 a move of 0.08
        /// gives 100.06, which wraps to 0.06 and lands at -49.94.
        /// </summary>
        protected override void OnFixedStep() =>
            Transform.Position = Transform.Position.WithX(Scalar.Repeat(Transform.Position.X + 50f + 4f * Time.Delta, 100f) - 50f);
    }
}
