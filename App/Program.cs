/*
 * Starts the game through Launcher and returns its exit code.
 */
using App;
using Desktop;
using Game.Data;

return (int)new Launcher("Letterloom", DataController.FileName, () => LetterloomGame.LanguageCode, LetterloomGame.Start)
    .Run(args);
