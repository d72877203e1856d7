# The result of a clear and the piggy bank.

effect ResultBurst : common/Stars common/Shockwave common/Confetti
  emitter stars burst=16 size=36..64 speed=700..1100

effect ResultTwinkle : common/Twinkle
  emitter sparks rate=9 size=28..60 shape=circle:250

effect BankCoins duration=0.8
  emitter coins sprite=items/coin rate=16 life=0.3 size=50 shape=box:30,4 at=28,0 speed=200..260 angle=270 gravity=700 flutter=2..3 fade=1
  emitter sparks sprite=fx/spark rate=14 life=0.5 size=24..44 shape=circle:130 at=0,-150 grow=0,1,0 fade=1 color=#fff3b0
