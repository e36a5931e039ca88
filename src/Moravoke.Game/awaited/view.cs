namespace Moravoke.Game;
