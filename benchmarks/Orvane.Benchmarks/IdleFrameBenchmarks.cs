using BenchmarkDotNet.Attributes;

namespace Orvane.Benchmarks;

/// <summary>
/// A busy frame in which nothing is made: updates, contacts, running routines, looping tweens and particles.
/// Its allocation column must read zero.
/// </summary>
public class IdleFrameBenchmarks
{
    [GlobalSetup]
    public void Build()
    {
        World.Reset();
        for (var i = 0; i < 300; i++)
        {
            var thing = Scene.Create("thing");
            thing.Transform.Position = new Vector3(Rng.Range(-50f, 50f), 0f, Rng.Range(-35f, 35f));
            thing.Add<SphereCollider>(sphere => (sphere.IsTrigger, sphere.Radius) = (i % 5 == 0, i % 5 == 0 ? 6f : 0.5f));
            var walker = thing.Add<Walker>();
            if (i % 3 == 0)
            {
                walker.StartRoutine(Pulse());
            }

            if (i % 4 == 0)
            {
                thing.Transform.TweenLocalY(1f, 0.7f).WithLoops(-1, LoopMode.Yoyo);
            }

            if (i % 30 == 0)
            {
                thing.Particles(ParticleLook.Glow, Color.White).Stream(20).Play();
            }
        }

        // Let the first frames make what a scene makes once: pools, lists and the first contacts.
        for (var frame = 0; frame < 120; frame++)
        {
            World.Step(1f / 60f);
        }
    }

    [Benchmark]
    public void Frame() => World.Step(1f / 60f);

    private static IEnumerator<Wait> Pulse()
    {
        while (true)
        {
            yield return Wait.Seconds(0.25f);
            yield return Wait.Frame;
            yield return Wait.EndOfFrame;
            yield return Wait.FixedStep;
        }
    }

    private sealed class Walker : Component
    {
        public int Contacts { get; private set; }

        protected override void OnUpdate() =>
            Transform.Position = Transform.Position.WithX(Scalar.Repeat(Transform.Position.X + 50f + 3f * Time.Delta, 100f) - 50f);

        protected override void OnTriggerEnter(Collider other) => Contacts++;
    }
}
