/*
 * Builds the help text once, when the class is initialised, and keeps it for the run. The limits,
 * the environment variable names and the names of keys and buttons are read from the classes that
 * declare them, so those parts follow a change made there. Defaults such as 2000 bodies or 60
 * days, the option names and their descriptions are typed into the text, so they have to be edited
 * by hand together with the behaviour they describe. The two long name lists go through Wrapped,
 * which breaks them into indented lines that sit under their option.
 */
using Juicefall.Engine.Input;
using Juicefall.Engine.Storage;
using Juicefall.Game.Services.Analytics;

namespace Juicefall.Desktop.CommandLine;

/// <summary>The text of <c>juicefall --help</c>.</summary>
public static class Usage
{
    /// <summary>
    /// The raw literal strips the closing quotes' indentation from the typed lines but not from
    /// inserted text. The two Wrapped placeholders therefore stand at the left edge, and Wrapped
    /// supplies the whole indent itself: 22 is the column where the descriptions start, 2 spaces
    /// plus the 13 characters of "--script FILE" plus 7 spaces. A line typed further left than the
    /// closing quotes does not compile, and a single opening brace starts an interpolation. The
    /// spaces after the environment variable names are typed too, so a name of another length
    /// shifts its description out of line.
    /// </summary>
    public static readonly string Text = $"""
        Juicefall: a portrait survival shooter. Fruit fall on you; bubbles are your answer.

        Usage:
          juicefall [options]                         play
          juicefall bench physics [--bodies N] [--steps S]
          juicefall bench render [--sprites N] [--frames F]
          juicefall bench battle [--enemies N] [--seconds S] [--skills all] [--layout chase|spread]
                                 [--damage-numbers on|off]
          juicefall simulate --world W --stage S --seed N --bot idle|kite [--cards first|random]
                             [--data-dir DIR | --artifacts ID:LEVEL,...] [--revive] [--day-offset N]
          juicefall campaign --seed N [--days D] [--battles B] [--bot idle|kite] [--ads on|off]
                             a new profile played stage by stage over D game days (default 60)
          juicefall report balance --out DIR [--seeds N] [--jobs N]
          juicefall time-server --port P              serve the time at http://127.0.0.1:P/pvp/time
          juicefall --picture-sheet FILE              write every battle picture side by side as PNG
          juicefall --help

        Options:
          --world W --stage S play that stage as soon as the menu is ready (paying its stamina)
          --open WINDOW       open a home window as soon as the home is ready: map, library, settings,
                              stamina, quests, store or artifacts
          --time-host URL     the time service the game asks for the server time, such as
                              http://127.0.0.1:8085 (default: none, the device's UTC clock is the server time)
          --skills 4,6,7      in every battle the hero picks these skills at once, as from cards
                              (an id given twice levels it up)
          --bench-enemies N   in every battle keep N chasers around the hero, who cannot die, and print the
                              window's frames per second every 5 s (with --frames: as fast as it can)
          --timeline          print the start-up phases with their times since launch: to the home, then
                              Play pressed by itself (paying its stamina), to the battle's first frame; then stop
          --demo              open the demo scene (ground, a walking hero, widgets) instead of the game
          --data-dir DIR      folder of the profile and other files
                              (default: $XDG_DATA_HOME/Juicefall or ~/.local/share/Juicefall)
          --frames N          stop after N frames; each frame then counts as 1/60 s and the random source
                              starts from a fixed seed, so runs repeat exactly
          --seed N            start the game's random source from N (default: fixed with --frames, else the clock)
          --screenshot FILE   with --frames: write the last frame (the 720x1280 canvas) as PNG
          --script FILE       play timed inputs from FILE instead of the keyboard and mouse;
                              lines: "<seconds> keydown|keyup <Key>", "<seconds> pointerdown|pointermove <x> <y>",
                              "<seconds> pointerup", "<seconds> wheel <notches>", a gamepad's
                              "<seconds> paddown|padup <Button>", "<seconds> stick <x> <y>" (-1 to 1, y up),
                              "<seconds> padplug|padunplug"; the keys are
        {Wrapped(InputScript.KeyNames, 22, 108)}
                              the buttons are
        {Wrapped(InputScript.ButtonNames, 22, 108)}
          --verbose           also write debug detail to the console

        Environment:
          {TrackingSettings.DevKeyVariable}   the attribution developer key; without it a per-install key
                                          is kept in settings.json in the data folder
          {CommandLineParser.TimeHostVariable}             the time host when --time-host is not given

        simulate plays one stage headless as fast as it can; the kite bot walks away from the fruit, the idle
        bot stands still; the revive is declined unless --revive. At each level-up the bot takes the first card
        and the first evolution option, or with --cards random any of them, drawn from the seed. It prints one
        JSON object as its last line; "skills" lists each owned skill's id and level (from 0), "artifacts" the
        equipped artifacts' ids and levels in slot order. --artifacts 2:5,7:1 gives the practice profile those
        artifacts (at most 4) at those levels and equips them in that order. Before the battle the day is prepared
        as the game does at start; --day-offset N plays as if the clock were N days later, so the daily reset runs
        first. "dayReset" tells whether it did; "quests" and "achievements" list those the battle moved, with their
        progress before ("from") and after ("value").

        report balance plays every stage with the kite bot (first card, no artifacts) and the idle bot over
        seeds 1 to N (default 20), on N threads side by side (default: one per core), with a progress bar on
        standard error; it writes DIR/index.html (opens offline: the targets, plots of wins, crowd peaks, first
        level-up, level-ups and clearing phase, and a table of every stage) and DIR/battles.json, and prints a JSON
        summary as its last line.

        Benchmarks print one JSON object as their last line.
          bench physics       steps N moving bodies S times (default 2000 bodies, 500 steps)
          bench render        draws N moving sprites through the engine and through plain raylib
                              (default 5000 sprites, 300 frames), in a window without vsync
          bench battle        the whole battle headless with N chasers kept alive around the firing player
                              for S seconds of game time (default 2000 enemies, 10 s); with --skills all
                              the player owns every skill at its maximum level; with --layout spread the
                              fruit wander over a square that grows with N (one fruit a square unit) instead
                              of chasing the player; it warms up until the runtime stops compiling

        Limits (larger values are refused):
          --frames {CommandLineLimits.MaxFrames}, --bench-enemies and bench battle --enemies {CommandLineLimits.MaxEnemies},
          bench battle --seconds {CommandLineLimits.MaxSeconds}, bench physics --bodies {CommandLineLimits.MaxBodies} and --steps {CommandLineLimits.MaxSteps},
          bench render --sprites {CommandLineLimits.MaxSprites} and --frames {CommandLineLimits.MaxBenchFrames}, --skills {CommandLineLimits.MaxSkillIds} ids,
          report balance --seeds {CommandLineLimits.MaxReportSeeds} and --jobs {CommandLineLimits.MaxJobs},
          a --script file {BoundedFile.Describe(CommandLineLimits.MaxScriptBytes)}.

        One game per data folder: a second window on a folder in use says so and quits; simulate waits for its turn.

        Keys: WASD or arrows move, Esc pauses (Esc again goes on), Tab shows the run's statistics, M mutes,
        F11 toggles full screen; moving, Pause, confirm, back, the card keys and the reroll can be rebound in the
        settings. A gamepad: the left stick or the d-pad moves, A confirms, B goes back, Start pauses.
        In every window Enter or Space takes the main action, Esc goes back or closes (on the world map it asks
        before leaving), and the key shown on a button's cap takes that button; Tab, Shift+Tab and the arrows move
        the focus and Enter or Space presses the focused button; the wheel or a drag scrolls the lists.
        At a level-up 1, 2, 3 take a card, E the elite card, R rerolls; at an evolution 1 or 2 choose;
        in the revive window 1 pays the price.
        """;

    // The list broken at commas into lines of at most `width` characters, each indented by `indent` spaces.
    static string Wrapped(string list, int indent, int width)
    {
        // Holds the finished lines without their indent, which is added to all of them together at
        // the end; the width test below therefore has to count it separately.
        var lines = new List<string>();
        // The line being filled. Empty means that it has no item yet, which decides both whether a
        // separator is needed and whether there is anything to close.
        var line = "";
        // Splits on comma plus space, so an item keeps any space inside it and a comma without a
        // following space does not divide. An empty list still gives one empty item, and the
        // result is then a single line holding only the indent.
        foreach (var item in list.Split(", "))
        {
            // The line as it would be with this item added, built first so that its length can be
            // tested before the item is accepted.
            var next = line.Length == 0 ? item : line + ", " + item;
            // With indent 2 and width 12, "Up, Down, Left" first gives "Up, Down", 10 characters
            // with the indent, which fits; adding "Left" would make 16, so "Up, Down," is closed
            // and "Left" starts the next line. The second condition covers an item too long for
            // any line: it stays whole on a line of its own, and no line with just a comma is put
            // out before it.
            if (indent + next.Length > width && line.Length > 0)
            {
                // The comma goes back on because the split removed it, and it shows the reader
                // that the list goes on below.
                lines.Add(line + ",");
                // The item that did not fit opens the new line by itself, without the separator
                // that was put before it above.
                next = item;
            }
            line = next;
        }
        // The loop closes a line only when a later item overflows it, so the last one is still
        // pending here. It ends the list and gets no comma.
        lines.Add(line);
        // The first line is indented like the rest, since nothing stands before the placeholder in
        // the help text. The lines are joined without a break after the last one, because the
        // literal has its own there.
        return string.Join("\n", lines.Select(l => new string(' ', indent) + l));
    }
}
