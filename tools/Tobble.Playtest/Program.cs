/*
 * Declares the command line and passes each command's parsed values to the class that does the
 * work, whose result becomes the exit code. Options and arguments are single objects shared
 * between commands, and values are read back through those same objects. The play and monkey
 * commands go through Run, which either plays in this process or hands the arguments to
 * Launch.Repeat; the others call their runner directly.
 */
using System.CommandLine;
using Tobble.Playtest;

var seed = new Option<int>("--seed") { Description = "The same seed gives the same run", DefaultValueFactory = _ => 1 };
var dataFolder = new Option<string>("--data-dir") { Description = "Plays on the save in this folder, and keeps it" };
var window = new Option<bool>("--window") { Description = "Shows the run, at the pace of real play" };
var shots = new Option<string>("--shots") { Description = "Writes a picture of each event to this folder" };
var restarts = new Option<int>("--restarts") { Description = "Quits and starts again at so many random moments" };
var size = new Option<(int, int)?>("--size")
{
    Description = "The window's size, which the game lays out, checks and photographs for, with or without a window",
    HelpName = "WxH",
    CustomParser = Tobble.Desktop.CommandLine.ParseSize,
};
var minutes = new Option<float>("--minutes")
{
    Description = "Game minutes of mischief",
    DefaultValueFactory = _ => 10,
};
// Nullable, so that a stage of 0 can be told from no stage at all.
var turfs = new Option<int?>("--turfs") { Description = "The stage to start from; the seed picks one otherwise" };
// Tells Run to play in this very process. Both commands that go through Run must list it, or the
// parser would reject it there.
var single = new Option<bool>(Launch.InnerOption) { Hidden = true };
// It has no default, so the parser insists on it for saves, gallery and sound, and their actions
// can rely on a value.
var folder = new Argument<string>("DIR");
var filter = new Argument<string>("NAMES")
{
    Description = "Parts of page names, with commas between",
    DefaultValueFactory = _ => "",
};

var play = new Command("play", "The bot plays the game to its end")
{
    seed,
    dataFolder,
    window,
    shots,
    size,
    restarts,
    single,
};
// The restarts go in separately because RunOptions has no place for them.
play.SetAction(given => Run(given, options => Playthrough.Run(options, given.GetValue(restarts))));

// Window and size are not offered here, so Run reads them as false and null.
var monkey = new Command("monkey", "Mixes play with mischief") { seed, dataFolder, shots, minutes, turfs, single };
// Without a stage, the remainder picks one from 0 up to and including AllTurfs. With 12 turfs,
// seed 12 gives 12 and seed 13 gives 0.
monkey.SetAction(given =>
    Run(
        given,
        options =>
            MonkeyRun.Run(
                options,
                given.GetValue(turfs) ?? options.Seed % (Campaign.AllTurfs + 1),
                given.GetValue(minutes)
            )
    )
);

var kills = new Option<int>("--kills") { Description = "Games to kill as they save", DefaultValueFactory = _ => 200 };
var mutations = new Option<int>("--mutations")
{
    Description = "Damaged saves to try",
    DefaultValueFactory = _ => 10_000,
};
var saves = new Command("saves", "Kills, starves and damages played saves, which it keeps in DIR")
{
    folder,
    seed,
    kills,
    mutations,
};
saves.SetAction(given =>
    SaveTrials.Run(given.GetValue(seed), given.GetValue(kills), given.GetValue(mutations), given.GetValue(folder)!)
);

var sizes = new Option<string>("--sizes")
{
    Description = "Window sizes to photograph at, with commas between",
    DefaultValueFactory = _ => Gallery.DefaultSizes,
};
var gallery = new Command("gallery", "Photographs every model and screen") { folder, filter, sizes };
gallery.SetAction(given => Gallery.Run(given.GetValue(folder)!, given.GetValue(filter)!, given.GetValue(sizes)!));

var trials = new Argument<string>("TRIALS")
{
    Description = "Some of fight, busy, walk, startup and travel, with commas between",
    DefaultValueFactory = _ => "",
};
var bench = new Command("bench", "Measures frames, start-up and memory; needs a display") { trials };
bench.SetAction(given => Benchmark.Run(given.GetValue(trials)!));

var sound = new Command(
    "sound",
    "Renders every sound and three scenes to WAV files in DIR, and measures their loudness"
)
{
    folder,
};
sound.SetAction(given => SoundCheck.Run(given.GetValue(folder)!));

// Invoke returns the number that the chosen action returned, or an error code when the arguments
// do not parse.
return new RootCommand("Plays, measures and photographs the game.") { play, monkey, saves, bench, gallery, sound }
    .Parse(args)
    .Invoke();

// Uses launch only when the inner option is set; otherwise the raw arguments are passed on, and
// their parsed values matter only for whether a save folder was named.
int Run(ParseResult given, Func<RunOptions, int> launch)
{
    // A launch in this process counts on a save folder among its arguments, which the paths below
    // see to.
    if (given.GetValue(single))
        return launch(
            new RunOptions(
                given.GetValue(seed),
                given.GetValue(dataFolder)!,
                given.GetValue(window),
                given.GetValue(shots),
                given.GetValue(size)
            )
        );
    if (given.GetValue(dataFolder) is not null)
        return Launch.Repeat(args);
    // With no folder named, a scratch one is added to the arguments: play --seed 3 becomes play
    // --seed 3 --data-dir PATH. It is disposed of only after Repeat has returned, so it lasts for
    // everything that Repeat does.
    using var scratch = new ScratchFolder();
    return Launch.Repeat([.. args, dataFolder.Name, scratch.Path]);
}
