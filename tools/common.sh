# Shared by play.sh, dev.sh and test.sh, which set $root.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
  echo "Quorvane needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

# This machine's runtime identifier. Directory.Build.props lists those for which the window library has native parts.
runtime() {
  local os arch
  case $(uname -s) in Darwin) os=osx ;; MINGW* | MSYS* | CYGWIN*) os=win ;; *) os=linux ;; esac
  case $(uname -m) in arm64 | aarch64) arch=arm64 ;; *) arch=x64 ;; esac
  echo "$os-$arch"
}

# Builds one project in Release into artifacts/publish/NAME, compiled ahead of time for this machine, so that it starts
# without waiting for the JIT. Silent unless that fails.
build() {
  local output
  [[ -d $root/artifacts ]] || echo "Building for the first time..." >&2
  if ! output=$(dotnet publish "$root/$1" --configuration Release --runtime "$(runtime)" --self-contained false \
    -p:PublishReadyToRun=true --output "$root/artifacts/publish/${1##*/}" --verbosity quiet 2>&1); then
    echo "$output" >&2
    exit 1
  fi
}

# Installs whichever of these Debian packages are missing.
install_packages() {
  command -v apt-get >/dev/null || return 0
  local missing=() sudo=() package
  for package; do
    dpkg-query --show --showformat='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}..." >&2
  ((EUID == 0)) || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq >&2
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

install_virtual_screen() {
  install_packages xvfb xauth xdotool libgl1 libgl1-mesa-dri libglx-mesa0 fonts-dejavu-core
}
