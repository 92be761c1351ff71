namespace TwoTurns.Desktop;

/// <summary>Runs a world in a window at the world's frame rate, until an exit is asked for.</summary>
static class FrameLoop
{
    const ulong NanosecondsPerSecond = 1_000_000_000;

    /// <summary>Long enough for the sound to fade out, short enough to notice a signal at once.</summary>
    const int NapMilliseconds = 100;

    /// <summary>Frames a second while only ambient motion goes on; well above 1 / <see cref="Clock.LongestFrame"/>, so no time is lost.</summary>
    public const int RestingFrameRate = 20;

    public static void Run(World world, GameWindow window, QuitRequest quit)
    {
        // Finding a sound device can take a while, so the first picture goes up before it.
        Screen.Window = window.Viewport.Shown;
        world.Step(0);
        window.Paint(world);
        using var audio = new AudioDevice(world.Mixer);

        ulong lastFrame = SDL_GetTicksNS(), nextFrame = lastFrame;
        while (!quit.IsMade)
        {
            WindowEvents.Pump(window, world.Input, quit);
            world.SetInBackground(window.IsOutOfSight);
            if (world.IsInBackground)
                window.RepaintAll();
            if (world.StandsStill)
            {
                Nap(audio);
                lastFrame = SDL_GetTicksNS();
                continue;
            }
            audio.IsPaused = false;

            ulong now = SDL_GetTicksNS();
            Screen.Window = window.Viewport.Shown;
            world.Step((float)(now - lastFrame) / NanosecondsPerSecond);
            lastFrame = now;
            if (!world.IsInBackground)
            {
                window.Paint(world);
                BakeAhead(world, window, before: nextFrame + FrameTime(world, window));
            }
            nextFrame = window.IsResting
                ? WaitUntil(nextFrame + FrameTime(world, window))
                : SleepUntil(nextFrame + FrameTime(world, window));
        }
        world.AnnounceQuit();
    }

    static ulong FrameTime(World world, GameWindow window) =>
        NanosecondsPerSecond / (window.IsResting ? RestingFrameRate : (ulong)world.TargetFrameRate);

    /// <summary>
    /// The time left before the next frame goes to baking ahead, but a margin, and no more than a frame's worth, so that an input
    /// that ends a rest is never long unanswered. The painter is called also with nothing to bake, at no cost, so that the world
    /// knows that this host gives the time (see <see cref="HeldWindows"/>).
    /// </summary>
    static void BakeAhead(World world, GameWindow window, ulong before)
    {
        const double marginMs = 3, mostMs = 12;
        ulong now = SDL_GetTicksNS();
        double leftMs = now < before ? (before - now) / 1e6 - marginMs : 0;
        if (leftMs > 0)
            window.BakeAhead(world, Math.Min(leftMs, mostMs));
    }

    static unsafe void Nap(AudioDevice audio)
    {
        if (!SDL_WaitEventTimeout(null, NapMilliseconds))
            audio.IsPaused = true;
    }

    /// <summary>As <see cref="SleepUntil"/>, but an event ends the wait at once, so that the first input after a rest is never late.</summary>
    static unsafe ulong WaitUntil(ulong moment)
    {
        const ulong nanosecondsPerMillisecond = 1_000_000;
        ulong now = SDL_GetTicksNS();
        if (now < moment && !SDL_WaitEventTimeout(null, (int)((moment - now + nanosecondsPerMillisecond - 1) / nanosecondsPerMillisecond)))
            return moment;
        return SDL_GetTicksNS();
    }

    /// <summary>The moment to count the next frame from. After a late frame that is now: lost time is not raced after.</summary>
    static ulong SleepUntil(ulong moment)
    {
        ulong now = SDL_GetTicksNS();
        if (now >= moment)
            return now;
        SDL_DelayNS(moment - now);
        return moment;
    }
}
