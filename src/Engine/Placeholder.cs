namespace LaneCross.Engine;
