namespace Orvane.Desktop.Tests;

/// <summary>The one real window that the tests of this project share.</summary>
[CollectionDefinition(nameof(WindowFixture))]
public sealed class WindowFixture : ICollectionFixture<WindowFixture.Shared>
{
    public sealed class Shared : IDisposable
    {
        // An OpenGL context belongs to one thread, and the test runner uses many.
        private readonly System.Collections.Concurrent.BlockingCollection<Task> work = [];
        private readonly Thread thread;
        private GameWindow? window;

        public Shared()
        {
            thread = new Thread(() =>
            {
                foreach (var task in work.GetConsumingEnumerable())
                {
                    task.RunSynchronously();
                }

                window?.Dispose();
            });
            thread.Start();
        }

        /// <summary>Runs a test on the window's thread, in a fresh world.</summary>
        public async Task Run(Action<GameWindow> test)
        {
            var task = new Task(
                () =>
                {
                    window ??= new GameWindow(new WindowSize(640, 360));
                    World.Reset();
                    Screen.Resize(640, 360);
                    test(window);
                    Assert.Null(Log.FirstException);
                },
                TaskCreationOptions.RunContinuationsAsynchronously);
            work.Add(task);
            await task;
        }

        public void Dispose()
        {
            work.CompleteAdding();
            thread.Join();
        }
    }
}
