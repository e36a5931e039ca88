global using Word = Moravoke.Game.WordManager.Word;
global using WordDis = Moravoke.Game.WordManager.WordDis;
global using WordName = Moravoke.Game.WordManager.WordName;
global using WordTestDis = Moravoke.Game.WordManager.WordTestDis;
