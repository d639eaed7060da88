using var game = new Game(new GameOptions());
game.Step();
